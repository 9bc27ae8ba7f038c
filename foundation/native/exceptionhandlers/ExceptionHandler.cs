using Engine.Diagnostics;
using Engine.Loop;
using Quenlark.Common;
using Quenlark.Native.Logger;

namespace Quenlark.Native.ExceptionHandlers;

/// <summary>
/// Forwards the first exception or assertion of the process to the native crash reporting. It hears the engine's
/// log on whatever thread logs, and the runtime's unhandled and unobserved-task exceptions; the first of them to
/// arrive wins through one atomic exchange, and nothing is forwarded after it. Errors and warnings are ignored and
/// do not use up the single dispatch. This handler never reports a crash state.
/// </summary>
public class ExceptionHandler : IExceptionHandler, IDisposable
{
    public const string Tag = nameof(ExceptionHandler);

    private readonly EngineLog _log;
    private int _isExceptionAlreadyDispatched;
    private bool _disposed;

    /// <summary>Hooks the log of the engine running on this thread.</summary>
    public ExceptionHandler()
        : this(EngineLoop.Current.Log)
    {
    }

    public ExceptionHandler(EngineLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
        RegisterMe();
    }

    /// <summary>Nothing sets a provider, so dispatched exceptions carry no metadata.</summary>
    public virtual IExceptionMetadataProvider? MetadataProvider => null;

    public virtual bool IsInCrashState => false;

    public virtual void ClearCrashState()
    {
    }

    public virtual void SendCrashReportViaEmail(string recipientEmail, string subject, string body, IList<string> attachmentPaths)
    {
    }

    public virtual string? GetMetadata() => MetadataProvider?.GetMetadata();

    /// <summary>
    /// The hook: forwards <paramref name="logString"/> and <paramref name="stackTrace"/> when <paramref name="type"/>
    /// is an exception or an assertion and nothing was forwarded before. Safe from any thread, and it never throws:
    /// it runs inside the log, the unhandled-exception event and the finalizer thread, where an error of the native
    /// side would end the process; such an error goes to standard error instead.
    /// </summary>
    public void HandleLog(string logString, string stackTrace, LogType type)
    {
        if (type is not (LogType.Exception or LogType.Assert)) return;
        if (Interlocked.Exchange(ref _isExceptionAlreadyDispatched, 1) != 0) return;
        var metadata = GetMetadata();
        NativeLogger.Log("{0} with message: '{1}'\nmetadata: {2} \nstack trace: <{3}>", type, logString, metadata, stackTrace);
        OnExceptionDispatched();
        try
        {
            AppPlugin.DispatchException(logString + " \n\n" + metadata, stackTrace);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"[{nameof(ExceptionHandler)}] The native side could not take the exception: {e}");
        }
    }

    /// <summary>Unhooks the handler; the run's handler stays hooked until its engine quits.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _log.MessageLogged -= HandleLog;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;
        TaskScheduler.UnobservedTaskException -= OnUnobservedTaskException;
        GC.SuppressFinalize(this);
    }

    /// <summary>Called after an exception was chosen for dispatch, before the native call.</summary>
    protected virtual void OnExceptionDispatched()
    {
    }

    private void RegisterMe()
    {
        _log.MessageLogged += HandleLog;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
        TaskScheduler.UnobservedTaskException += OnUnobservedTaskException;
    }

    private void OnUnhandledException(object sender, UnhandledExceptionEventArgs args)
    {
        if (args.ExceptionObject is Exception exception) HandleException(exception);
        else HandleLog(args.ExceptionObject?.ToString() ?? "Unhandled exception", Environment.StackTrace, LogType.Exception);
    }

    private void OnUnobservedTaskException(object? sender, UnobservedTaskExceptionEventArgs args)
    {
        var exception = args.Exception.InnerExceptions.Count == 1 ? args.Exception.InnerExceptions[0] : args.Exception;
        HandleException(exception);
    }

    /// <summary>Runtime exceptions take the engine log's form: the type's name and message, then the full text as stack trace.</summary>
    private void HandleException(Exception exception) =>
        HandleLog($"{exception.GetType().Name}: {exception.Message}", exception.ToString(), LogType.Exception);
}
