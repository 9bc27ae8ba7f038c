/*
 * Holds one tile's placement and paints its highlight. Setting ColorType stores the type, looks up
 * its colour and paints it through SetColor, then switches the reward particles on or off.
 * SetColor can also be called alone: it paints without changing the type, so the next ColorType
 * set paints over it.
 */
using System.Numerics;
using Engine;
using Engine.Rendering3D;
using Engine.Scene;

namespace Quenlark.Tessarine.Views.Board;

/// <summary>One tile of the board: its place, its size and its highlight colour, with particles for reward highlights.</summary>
public sealed class TileWorldView : Component
{
    private TileColorType _colorType;

    public SpriteRenderer? TileSprite { get; set; }

    /// <summary>
    /// Like the other highlight colours, read only when GetColor runs, so changing it does not
    /// repaint the tile by itself.
    /// </summary>
    public Color NormalColor { get; set; } = Color.White;

    public Color RangeHighlightColor { get; set; } = Color.White;

    public Color PositionHighlightColor { get; set; } = Color.White;

    public Color ErrorHighlightColor { get; set; } = Color.White;

    public Color RewardHighlightColor { get; set; } = Color.White;

    public ParticleSystem? RewardParticleSystem { get; set; }

    /// <summary>Column, row.</summary>
    public (int X, int Y) BoardPosition { get; set; }

    public TileColorType ColorType
    {
        get => _colorType;
        set
        {
            // Stored first, because GetColor and ShouldHaveParticles both read the field.
            _colorType = value;
            SetColor(GetColor());
            RewardParticleSystem?.SceneObject.SetActive(ShouldHaveParticles);
        }
    }

    public bool ShouldHaveParticles => _colorType is TileColorType.Origin or TileColorType.Class;

    public Color GetColor() => _colorType switch
    {
        TileColorType.Normal => NormalColor,
        TileColorType.Range => RangeHighlightColor,
        TileColorType.Position => PositionHighlightColor,
        TileColorType.Error => ErrorHighlightColor,
        TileColorType.Origin or TileColorType.Class => RewardHighlightColor,
        _ => throw new NotImplementedException($"Tile colour type {_colorType} has no colour"),
    };

    /// <summary>The tile's colour; reward particles take it too, with the reward highlight's alpha.</summary>
    public void SetColor(Color color)
    {
        if (TileSprite is not null) TileSprite.Color = color;
        // Runs only for Origin or Class: a colour with alpha 1 and a reward alpha of 0.5 gives
        // particles alpha 0.5, while the sprite keeps 1.
        if (ShouldHaveParticles && RewardParticleSystem is { } particles)
            particles.StartColor = new Color(color.R, color.G, color.B, RewardHighlightColor.A);
    }

    public void SetBoardPosition(int x, int y) => BoardPosition = (x, y);

    /// <summary>
    /// Relative to the parent, so moving the parent carries the tile along.
    /// </summary>
    public void SetPosition(Vector3 tilePosition) => Transform.LocalPosition = tilePosition;

    public void SetSize(float tileSize) => Transform.LocalScale = Vector3.One * tileSize;
}
