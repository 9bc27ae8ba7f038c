/*
 * Each table pairs a label with a change to one object, and a theory passes that change to
 * AssertKeptHashFollows together with a factory and a hash call. The factories return a new object
 * with the same starting values on every call, which lets a changed object be compared with a
 * fresh twin. A new hashed property needs a row in its table, and its starting value must differ
 * from the one the row sets. ResetTo has a further test of its own, since it copies from an object
 * that may or may not have hashed already.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Tests.Verification;

/// <summary>
/// Objects that keep their last hash: after any change of a hashed value, the kept hash must be the one a twin that
/// never hashed before gives for the same values, never the stale one.
/// </summary>
public sealed class KeptHashTests
{
    /// <summary>
    /// Every row must set something other than what NewTransform gives, because the helper also
    /// requires the hash to change. Vectors are varied one coordinate at a time, so a comparison
    /// that looks at x alone would be caught.
    /// </summary>
    public static TheoryData<string, Action<TransformComponent>> TransformChanges => new()
    {
        { "component id", t => t.ComponentId = 40 },
        { "entity id", t => t.EntityId = 41 },
        { "position x", t => t.Position = new FixVec2(5, 2) },
        { "position y", t => t.Position = new FixVec2(1, 5) },
        { "forward x", t => t.Forward = new FixVec2(1, 1) },
        { "forward y", t => t.Forward = new FixVec2(0, -1) },
        { "interpolation", t => t.Interpolation = Fix.One },
        { "enabled", t => t.IsEnabled = false },
    };

    /// <summary>
    /// The delay starts at one. One row shortens it to a quarter and another ends it, so the hash
    /// has to follow both a delay still running and one that has reached zero.
    /// </summary>
    public static TheoryData<string, Action<MovementComponent>> MovementChanges => new()
    {
        { "component id", m => m.ComponentId = 40 },
        { "entity id", m => m.EntityId = 41 },
        { "speed", m => m.Speed = 3 },
        { "delay, still waiting", m => m.InitialDelay = Fix._0_25 },
        { "delay run out", m => m.InitialDelay = Fix.Zero },
    };

    /// <summary>
    /// The instigator counts through its serial number, which starts at 5. Stamping 9 on the same
    /// instance never touches a setter of the attack, so a kept hash that is dropped only when the
    /// attack's own properties are set would go stale. The last row requires hashing to cope with a
    /// null instigator.
    /// </summary>
    public static TheoryData<string, Action<AttackComponent>> AttackChanges => new()
    {
        { "component id", a => a.ComponentId = 40 },
        { "entity id", a => a.EntityId = 41 },
        { "timer", a => a.TimerInSeconds = Fix._0_25 },
        { "one time only", a => a.OneTimeOnly = true },
        { "another instigator", a => a.Instigator = new ChampionComponent { ComponentId = 8 } },
        // The same instance handed out again by its pool carries a new serial number.
        { "instigator stamped anew", a => a.Instigator.ComponentId = 9 },
        { "no instigator", a => a.Instigator = null! },
    };

    /// <summary>
    /// The reset row builds its source inside the lambda, so the kept status and its twin each copy
    /// from a separate object that has never hashed.
    /// </summary>
    public static TheoryData<string, Action<ChampionStatus>> StatusChanges => new()
    {
        { "max health", s => s.MaxHealth = 7 },
        { "max mana", s => s.MaxMana += 1 },
        { "attack", s => s.Attack = 7 },
        { "defense", s => s.Defense += 1 },
        { "attack rate", s => s.AttackRatePerSecond = 7 },
        { "stunned", s => s.IsStunned = true },
        { "stealth", s => s.IsStealth = true },
        { "critical chance", s => s.CriticalHitChancePercentage = 7 },
        { "enemy defense drop", s => s.DropEnemyDefensePercentage = 7 },
        { "speed", s => s.Speed = 7 },
        { "reset to another status", s => s.ResetTo(NewStatus(attack: 9)) },
    };

    [Theory]
    [MemberData(nameof(TransformChanges))]
    public void A_transform_hashes_its_current_values(string change, Action<TransformComponent> apply)
    {
        // The label only tells the cases apart in the test output; the discard marks the parameter
        // as used.
        _ = change;
        AssertKeptHashFollows(NewTransform, apply, t => t.GetVerificationHash());
    }

    [Theory]
    [MemberData(nameof(MovementChanges))]
    public void A_movement_hashes_its_current_values(string change, Action<MovementComponent> apply)
    {
        _ = change;
        AssertKeptHashFollows(NewMovement, apply, m => m.GetVerificationHash());
    }

    [Theory]
    [MemberData(nameof(AttackChanges))]
    public void An_attack_hashes_its_current_values(string change, Action<AttackComponent> apply)
    {
        _ = change;
        AssertKeptHashFollows(NewAttack, apply, a => a.GetVerificationHash());
    }

    [Theory]
    [MemberData(nameof(StatusChanges))]
    public void A_champion_status_hashes_its_current_values(string change, Action<ChampionStatus> apply)
    {
        _ = change;
        AssertKeptHashFollows(() => NewStatus(attack: 4), apply, s => s.GetVerificationHash());
    }

    [Fact]
    public void A_status_reset_to_another_hashes_as_the_other_whether_or_not_that_one_hashed_before()
    {
        var hashedBase = NewStatus(attack: 9);
        int baseHash = hashedBase.GetVerificationHash();
        var working = NewStatus(attack: 4);
        // The result is dropped on purpose. The call makes the working status keep a hash for
        // attack 4, so the reset has a stale value to replace.
        working.GetVerificationHash();

        working.ResetTo(hashedBase);
        Assert.Equal(baseHash, working.GetVerificationHash());

        // This base must stay unhashed until the reset, which is why the expected value comes from
        // a separate status. The working status still keeps the hash for attack 9 and must drop it
        // although the base has none to hand over.
        var unhashedBase = NewStatus(attack: 4);
        working.ResetTo(unhashedBase);
        Assert.Equal(NewStatus(attack: 4).GetVerificationHash(), working.GetVerificationHash());

        // A change after the reset is the working status's own: the base it came from keeps its hash.
        working.Attack = 9;
        Assert.Equal(baseHash, working.GetVerificationHash());
        Assert.Equal(NewStatus(attack: 4).GetVerificationHash(), unhashedBase.GetVerificationHash());
    }

    /// <summary>
    /// The order of steps is the test. The object hashes before the change, so that it has
    /// something to keep, and hashes again to show a repeated call agrees. The twin is changed
    /// before its first hash, so its value cannot be stale.
    /// </summary>
    private static void AssertKeptHashFollows<T>(Func<T> create, Action<T> change, Func<T, int> hash)
    {
        var kept = create();
        int before = hash(kept);
        Assert.Equal(before, hash(kept));

        change(kept);
        var twin = create();
        change(twin);

        Assert.Equal(hash(twin), hash(kept));
        // Guards against a change the hash ignores: both objects would then agree and the
        // comparison with the twin would prove nothing.
        Assert.NotEqual(before, hash(kept));
    }

    private static TransformComponent NewTransform() => new()
    {
        ComponentId = 3,
        EntityId = 4,
        Position = new FixVec2(1, 2),
        Forward = new FixVec2(0, 1),
    };

    private static MovementComponent NewMovement() => new()
    {
        ComponentId = 3,
        EntityId = 4,
        Speed = Fix.One,
        InitialDelay = Fix.One,
    };

    private static AttackComponent NewAttack() => new()
    {
        ComponentId = 3,
        EntityId = 4,
        Instigator = new ChampionComponent { ComponentId = 5 },
    };

    /// <summary>
    /// Only the attack varies, so two statuses made with the same argument must hash alike, and
    /// setting Attack to 9 on one made with 4 must give the hash of one made with 9.
    /// </summary>
    private static ChampionStatus NewStatus(int attack) => new()
    {
        MaxHealth = 100,
        MaxMana = 50,
        Attack = attack,
        Defense = 2,
        AttackRatePerSecond = Fix.One,
        CriticalHitChancePercentage = 10,
        DropEnemyDefensePercentage = 0,
        Speed = Fix.One,
    };
}
