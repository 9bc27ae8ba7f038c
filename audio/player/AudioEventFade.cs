namespace Quenlark.Audio;

/// <summary>
/// One fade envelope of a sound event player: a volume 0..1 that moves along the fade-in or fade-out curve of its
/// <see cref="FadeData"/> at <see cref="FadeSpeed"/> progress per second. A fade that starts from a partial volume
/// takes the matching part of its duration.
/// </summary>
public sealed class AudioEventFade
{
    private float _fadeVolume;
    private EFadeDirection _fadeDirection;

    public float FadeVolume => _fadeVolume;

    public AudioEventDataFade? FadeData { get; private set; }

    public EFadeDirection FadeDirection => _fadeDirection;

    /// <summary>Progress per second.</summary>
    public float FadeSpeed { get; private set; }

    /// <summary>Progress 0..1.</summary>
    public float Accu { get; private set; }

    public bool IsActive => _fadeDirection != EFadeDirection.Idle;

    public void Reset()
    {
        _fadeVolume = 0f;
        _fadeDirection = EFadeDirection.Idle;
        FadeSpeed = 0f;
        Accu = 0f;
    }

    public void Initialize(AudioEventDataFade? dataFade)
    {
        Reset();
        FadeData = dataFade;
    }

    /// <summary>Fades in from the current volume over <paramref name="fadeintime"/> seconds (a negative time draws one from the data); with no time, or <paramref name="skip"/>, the volume is full at once.</summary>
    public void StartFadeIn(bool skip, float fadeintime)
    {
        if (fadeintime < 0f) fadeintime = FadeData?.FadeInTime.Value ?? 0f;
        if (fadeintime > 0f && !skip)
        {
            Accu = _fadeVolume;
            FadeSpeed = 1f / fadeintime;
            _fadeDirection = EFadeDirection.FadeIn;
            return;
        }
        _fadeVolume = 1f;
        _fadeDirection = EFadeDirection.Idle;
    }

    /// <summary>Fades out from the current volume over <paramref name="fadeouttime"/> seconds (a negative time draws one from the data); with no time, or <paramref name="skip"/>, the volume is 0 at once.</summary>
    public void StartFadeOut(bool skip, float fadeouttime)
    {
        if (fadeouttime < 0f) fadeouttime = FadeData?.FadeOutTime.Value ?? 0f;
        if (fadeouttime > 0f && !skip)
        {
            Accu = _fadeVolume;
            FadeSpeed = 1f / fadeouttime;
            _fadeDirection = EFadeDirection.FadeOut;
            return;
        }
        _fadeVolume = 0f;
        _fadeDirection = EFadeDirection.Idle;
    }

    public void OnUpdate(float dt)
    {
        switch (_fadeDirection)
        {
            case EFadeDirection.FadeOut:
                Accu -= FadeSpeed * dt;
                _fadeVolume = FadeData?.FadeOutCurve.Evaluate(1f - Accu) ?? Accu;
                if (Accu <= 0f)
                {
                    Accu = 0f;
                    _fadeDirection = EFadeDirection.Idle;
                }
                break;
            case EFadeDirection.FadeIn:
                Accu += FadeSpeed * dt;
                _fadeVolume = FadeData?.FadeInCurve.Evaluate(Accu) ?? Accu;
                if (Accu >= 1f)
                {
                    Accu = 1f;
                    _fadeDirection = EFadeDirection.Idle;
                }
                break;
            default:
                return;
        }
        _fadeVolume = Math.Clamp(_fadeVolume, 0f, 1f);
    }

    public override string ToString() => string.Format(System.Globalization.CultureInfo.InvariantCulture,
        "[Volume={0:F2}, Mode={1}, Accu={2:F2}]", _fadeVolume, _fadeDirection, Accu);
}
