/*
 * Assembles a champion from shared meshes and materials according to its look, then makes it
 * animatable. Build checks the look first, lays the rings directly under the root, hangs body,
 * head and hands under the rig, and lets AddWeapon fill the wrists. The animation clips move only
 * the rig, so the rings stay flat on the ground while the figure bobs and sways. Node names act as
 * a contract: the clips and the champion view find their parts by path.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Rendering3D;
using Engine.Scene;
using Quenlark.Tessarine.Animators;

namespace Quenlark.Tessarine.Content.Arena;

/// <summary>
/// A champion of primitives about one tile high, standing on its tile's centre and facing +Z: ground rings in the
/// team colour (one per tier), and under "Rig" (what the animator moves) a body in the origin's colour with a
/// team-coloured belt, a head with a "HeadAnchor" above it, "LeftWrist" and "RightWrist" hands and the class's
/// weapon in them. The root carries the animator and its champion wrapper.
/// </summary>
public static class ChampionFigure
{
    /// <summary>
    /// The animation clips spell this name out as a literal and the hero figure reuses the
    /// constant, so a rename has to reach the clips too.
    /// </summary>
    public const string RigName = "Rig";
    /// <summary>
    /// These paths must match the node names given in Build; the champion view resolves them at run
    /// time, so a mismatch is not caught by the compiler.
    /// </summary>
    public const string HeadAnchorPath = "Rig/Head/HeadAnchor";
    public const string LeftWristPath = "Rig/LeftWrist";
    public const string RightWristPath = "Rig/RightWrist";

    public static void Build(SceneObject root, ChampionLook look)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(look);
        // The tier is checked before any node is made, so a bad look leaves the root untouched.
        ArgumentOutOfRangeException.ThrowIfLessThan(look.Tier, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(look.Tier, 3);
        var kit = ArenaKit.Shared;
        var team = ArenaColors.Team(look.Side);

        var rings = Parts.Node(root, "Rings", Vector3.Zero);
        // Each further ring sits 0.05 higher and is 0.12 narrower than the one below: tier 3 gives
        // heights 0.03, 0.08 and 0.13 at scales 1, 0.88 and 0.76.
        for (var i = 0; i < look.Tier; i++)
            Parts.Mesh(rings, "Ring" + (i + 1), kit.GroundRing, kit.Glow(team), new Vector3(0f, 0.03f + 0.05f * i, 0f), new Vector3(1f - 0.12f * i, 1f, 1f - 0.12f * i));

        var rig = Parts.Node(root, RigName, Vector3.Zero);
        Parts.Primitive(rig, "Body", PrimitiveType.Capsule, kit.Lit(look.OriginColor), new Vector3(0f, 0.36f, 0f), new Vector3(0.44f, 0.27f, 0.44f));
        Parts.Primitive(rig, "Belt", PrimitiveType.Cylinder, kit.Lit(team), new Vector3(0f, 0.3f, 0f), new Vector3(0.47f, 0.07f, 0.47f));
        // The head is itself scaled to 0.32, so its children's offsets and sizes are in head
        // units: the anchor's 0.75 comes to 0.24, which puts it at height 1.04.
        var head = Parts.Primitive(rig, "Head", PrimitiveType.Sphere, kit.Lit(ArenaColors.Skin), new Vector3(0f, 0.8f, 0f), new Vector3(0.32f, 0.32f, 0.32f)).SceneObject;
        Parts.Primitive(head, "Helmet", PrimitiveType.Sphere, kit.Lit(look.OriginColor), new Vector3(0f, 0.18f, -0.04f), new Vector3(1.06f, 0.7f, 1.06f));
        Parts.Node(head, "HeadAnchor", new Vector3(0f, 0.75f, 0f));

        // The wrists are unscaled nodes with the hand as a scaled child, so weapons hung on them
        // keep their true sizes.
        var left = Parts.Node(rig, "LeftWrist", new Vector3(-0.28f, 0.42f, 0.06f));
        var right = Parts.Node(rig, "RightWrist", new Vector3(0.28f, 0.42f, 0.06f));
        Parts.Primitive(left, "Hand", PrimitiveType.Sphere, kit.Lit(ArenaColors.Skin), Vector3.Zero, new Vector3(0.11f, 0.11f, 0.11f));
        Parts.Primitive(right, "Hand", PrimitiveType.Sphere, kit.Lit(ArenaColors.Skin), Vector3.Zero, new Vector3(0.11f, 0.11f, 0.11f));
        AddWeapon(look, kit, team, left, right);

        root.AddComponent<Animator>().Controller = FigureAnimations.Champion;
        root.AddComponent<ChampionAnimatorController>();
    }

    private static void AddWeapon(ChampionLook look, ArenaKit kit, Engine.Color team, SceneObject left, SceneObject right)
    {
        switch (look.Weapon)
        {
            case WeaponKind.Blade:
                Parts.Primitive(right, "Blade", PrimitiveType.Box, kit.Lit(ArenaColors.Steel), new Vector3(0f, 0.26f, 0.05f), new Vector3(0.06f, 0.5f, 0.025f));
                Parts.Primitive(right, "Guard", PrimitiveType.Box, kit.Lit(ArenaColors.Wood), new Vector3(0f, 0.03f, 0.05f), new Vector3(0.18f, 0.035f, 0.06f));
                break;
            case WeaponKind.Bow:
                // The ring mesh lies flat, so a quarter turn about Z stands it upright, and the
                // halved Z scale narrows it front to back into an oval.
                Parts.Mesh(left, "Bow", kit.Bow, kit.Lit(ArenaColors.Wood), new Vector3(-0.02f, 0.05f, 0.06f), new Vector3(1f, 1f, 0.5f), new Vector3(0f, 0f, 90f));
                break;
            case WeaponKind.Staff:
                Parts.Primitive(right, "Staff", PrimitiveType.Cylinder, kit.Lit(ArenaColors.Wood), new Vector3(0f, 0.18f, 0.05f), new Vector3(0.05f, 0.85f, 0.05f));
                Parts.Primitive(right, "Orb", PrimitiveType.Sphere, kit.Glow(look.OriginColor), new Vector3(0f, 0.66f, 0.05f), new Vector3(0.15f, 0.15f, 0.15f));
                break;
            case WeaponKind.Shield:
                Parts.Primitive(left, "Shield", PrimitiveType.Box, kit.Lit(ArenaColors.Steel), new Vector3(-0.05f, 0.02f, 0.1f), new Vector3(0.06f, 0.38f, 0.32f));
                Parts.Primitive(left, "Boss", PrimitiveType.Sphere, kit.Lit(team), new Vector3(-0.09f, 0.02f, 0.1f), new Vector3(0.05f, 0.12f, 0.12f));
                break;
            default:
                // A new weapon kind needs its own case above, or building a champion that carries
                // it fails here.
                throw new NotImplementedException($"Weapon {look.Weapon} has no figure");
        }
    }
}
