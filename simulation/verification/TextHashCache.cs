namespace Quenlark.Tessarine.Simulation.Verification;

/// <summary>
/// The hash term of the text a component last hashed. Text is immutable, so the same instance always hashes alike and
/// the frame hash walks a name's characters only when the component is given a new one.
/// </summary>
public struct TextHashCache
{
    private string? _text;
    private int _hash;

    public int Of(string text)
    {
        if (!ReferenceEquals(text, _text))
        {
            _hash = text.GetVerificationHash();
            _text = text;
        }
        return _hash;
    }
}
