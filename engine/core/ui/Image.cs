using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Draws a sprite (a plain rectangle without one) in its colour. Horizontal fills grow from the left (origin 0) or
/// the right (1), vertical fills from the bottom (0) or the top (1); radial fills sweep clockwise unless told otherwise.
/// </summary>
public class Image : Graphic, ILayoutElement
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    public FillMethod FillMethod { get; set; }

    public int FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    /// <summary>From 0 (nothing) to 1 (all); values outside are clamped.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Mathf.Clamp01(value);
    }

    /// <summary>Keep the sprite's aspect inside the rect, centred, for simple images.</summary>
    public bool PreserveAspect { get; set; }

    float ILayoutElement.MinWidth => 0f;
    float ILayoutElement.MinHeight => 0f;
    float ILayoutElement.FlexibleWidth => -1f;
    float ILayoutElement.FlexibleHeight => -1f;

    /// <summary>A sprite's pixel width (a sliced one asks only for its borders); 0 without a sprite.</summary>
    public float PreferredWidth => Sprite is null ? 0f : Type == ImageType.Sliced ? Sprite.Border.Left + Sprite.Border.Right : Sprite.Width;

    public float PreferredHeight => Sprite is null ? 0f : Type == ImageType.Sliced ? Sprite.Border.Bottom + Sprite.Border.Top : Sprite.Height;

    /// <summary>Sets the rect's size to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null) return;
        RectTransform.SetSizeWithCurrentAnchors(Axis.Horizontal, Sprite.Width);
        RectTransform.SetSizeWithCurrentAnchors(Axis.Vertical, Sprite.Height);
    }

    protected internal override void Populate(UiDrawContext context)
    {
        var rect = RectTransform.Rect;
        var texture = Sprite?.Texture;
        var full = new Rect(0, 0, 1, 1);
        switch (Type)
        {
            case ImageType.Sliced when Sprite is { Border.IsEmpty: false }:
                NineSlice.Add(context, rect, Sprite, Color);
                break;
            case ImageType.Filled:
                AddFilled(context, rect, texture);
                break;
            default:
                context.AddQuad(PreserveAspect ? FitAspect(rect) : rect, full, texture, Color);
                break;
        }
    }

    private Rect FitAspect(Rect rect)
    {
        if (Sprite is null || rect.Height <= 0f) return rect;
        var aspect = Sprite.Width / Sprite.Height;
        if (rect.Width / rect.Height > aspect)
        {
            var width = rect.Height * aspect;
            return new Rect(rect.X + (rect.Width - width) / 2f, rect.Y, width, rect.Height);
        }
        var height = rect.Width / aspect;
        return new Rect(rect.X, rect.Y + (rect.Height - height) / 2f, rect.Width, height);
    }

    private void AddFilled(UiDrawContext context, Rect rect, Texture? texture)
    {
        if (_fillAmount <= 0f) return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                var width = rect.Width * _fillAmount;
                var fromRight = FillOrigin == 1;
                context.AddQuad(
                    new Rect(fromRight ? rect.XMax - width : rect.X, rect.Y, width, rect.Height),
                    new Rect(fromRight ? 1f - _fillAmount : 0f, 0f, _fillAmount, 1f), texture, Color);
                break;
            case FillMethod.Vertical:
                var height = rect.Height * _fillAmount;
                var fromTop = FillOrigin == 1;
                context.AddQuad(
                    new Rect(rect.X, fromTop ? rect.YMax - height : rect.Y, rect.Width, height),
                    new Rect(0f, fromTop ? 1f - _fillAmount : 0f, 1f, _fillAmount), texture, Color);
                break;
            default:
                RadialFill.Add(context, rect, texture, Color, _fillAmount, FillOrigin, FillClockwise);
                break;
        }
    }
}
