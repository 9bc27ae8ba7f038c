using System.Numerics;
using Engine.Animation;
using Engine.Rendering3D;
using Engine.Scene;
using Quenlark.Tessarine.Animators;

namespace Quenlark.Tessarine.Content.Arena;

/// <summary>
/// A hero: a podium with a rim in the team colour, a soft "Shadow" disc on it (its hinge at 90 degrees about x lays it flat), and standing on it under "Rig" a figure
/// half again as large as a champion in the hero's colour, with a crown, a "Cape" behind, "LeftWrist" and
/// "RightWrist" hands and a "HeadAnchor". It faces +Z; the root carries the animator and its hero wrapper.
/// </summary>
public static class HeroFigure
{
    public const float PodiumHeight = 0.32f;
    private const float Size = 1.5f;

    public static void Build(SceneObject root, HeroLook look)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(look);
        var kit = ArenaKit.Shared;
        // A hero built for either side trims its cape and gem in its own colour.
        var team = look.Side == ArenaSide.Neutral ? look.HeroColor : ArenaColors.Team(look.Side);

        Parts.Primitive(root, "Podium", PrimitiveType.Cylinder, kit.Lit(ArenaColors.RaisedPanel), new Vector3(0f, PodiumHeight / 2f, 0f), new Vector3(1.3f, PodiumHeight, 1.3f));
        Parts.Mesh(root, "PodiumRim", kit.PodiumRim, kit.Glow(ArenaColors.Team(look.Side)), new Vector3(0f, PodiumHeight, 0f), Vector3.One);
        // The "Shadow" hinge stands at 90 degrees about x with its sprite turned back under it, so the disc lies
        // flat on the podium and a hinge angle past 90 tilts it toward the viewer in front.
        var hinge = Parts.Node(root, "Shadow", new Vector3(0f, PodiumHeight + 0.005f, 0f));
        hinge.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        var disc = Parts.Node(hinge, "Disc", Vector3.Zero);
        disc.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        var shadow = disc.AddComponent<SpriteRenderer>();
        shadow.Sprite = kit.SoftDot;
        shadow.Size = new Vector2(0.9f, 0.9f);
        shadow.Color = Engine.Color.Black.WithAlpha(0.45f);

        var rig = Parts.Node(root, ChampionFigure.RigName, new Vector3(0f, PodiumHeight, 0f));
        Parts.Primitive(rig, "Body", PrimitiveType.Capsule, kit.Lit(look.HeroColor), Scaled(0f, 0.36f, 0f), Scaled(0.46f, 0.28f, 0.46f));
        Parts.Primitive(rig, "Belt", PrimitiveType.Cylinder, kit.Lit(ArenaColors.Coins), Scaled(0f, 0.32f, 0f), Scaled(0.49f, 0.05f, 0.49f));
        var head = Parts.Primitive(rig, "Head", PrimitiveType.Sphere, kit.Lit(ArenaColors.Skin), Scaled(0f, 0.82f, 0f), Scaled(0.33f, 0.33f, 0.33f)).SceneObject;
        for (var i = 0; i < 3; i++)
        {
            var angle = (i - 1) * 28f;
            var offset = new Vector3(MathF.Sin(angle * MathF.PI / 180f) * 0.35f, 0.5f, 0f);
            Parts.Primitive(head, "CrownPoint" + (i + 1), PrimitiveType.Box, kit.Glow(ArenaColors.Coins), offset, new Vector3(0.16f, 0.36f, 0.16f), new Vector3(0f, 0f, -angle));
        }
        Parts.Node(head, "HeadAnchor", new Vector3(0f, 0.9f, 0f));
        Parts.Primitive(rig, "Cape", PrimitiveType.Quad, kit.Lit(Engine.Color.Lerp(team, Engine.Color.Black, 0.25f)), Scaled(0f, 0.42f, -0.25f), Scaled(0.36f, 0.5f, 1f), new Vector3(8f, 0f, 0f));

        var left = Parts.Node(rig, "LeftWrist", Scaled(-0.3f, 0.42f, 0.05f));
        var right = Parts.Node(rig, "RightWrist", Scaled(0.3f, 0.42f, 0.05f));
        Parts.Primitive(left, "Hand", PrimitiveType.Sphere, kit.Lit(ArenaColors.Skin), Vector3.Zero, Scaled(0.12f, 0.12f, 0.12f));
        Parts.Primitive(right, "Hand", PrimitiveType.Sphere, kit.Lit(ArenaColors.Skin), Vector3.Zero, Scaled(0.12f, 0.12f, 0.12f));
        Parts.Primitive(right, "Sceptre", PrimitiveType.Cylinder, kit.Lit(ArenaColors.Coins), Scaled(0f, 0.2f, 0.04f), Scaled(0.05f, 0.7f, 0.05f));
        Parts.Primitive(right, "Gem", PrimitiveType.Sphere, kit.Glow(team), Scaled(0f, 0.58f, 0.04f), Scaled(0.13f, 0.13f, 0.13f));

        root.AddComponent<Animator>().Controller = FigureAnimations.Hero;
        root.AddComponent<HeroAnimatorController>();
    }

    private static Vector3 Scaled(float x, float y, float z) => new Vector3(x, y, z) * Size;
}
