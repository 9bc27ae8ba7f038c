/*
 * Fights one fixed battle and pins its outcome, to catch changes in how abilities, triggers,
 * conditions and modifiers play out. The Scenario constructor builds the specifications and the
 * battle; Fight runs it frame by frame and returns an Outcome with the winner, hashes, event
 * counts and survivors. One test compares that with Golden, the other compares the hashes of two
 * separately built scenarios. Hero activations are counted by probe modifiers that HeroAbility
 * puts beside the effects. A Scenario holds a single battle and its probes, so build a new one for
 * each fight.
 */
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Abilities;
using Quenlark.Tessarine.Simulation.Data.Conditions;
using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Data.Receivers;
using Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests;

/// <summary>
/// A whole battle of three champions and a hero a side in which every trigger kind, both kinds of
/// condition and two active abilities take part (test-only modifier kinds raise attack, hit and
/// stun), fought through every system of the battle group until one side has fallen.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class AbilityScenarioTests
{
    /// <summary>Every 60th frame hash is pinned, and a digest of all of them: h = h × 31 + hash, wrapping.</summary>
    private const int SampleEvery = 60;

    /// <summary>
    /// Golden outcome with seed 0. A change that moves it must say why. The player wins with its
    /// guardian, which avenged both fallen allies.
    /// </summary>
    private static readonly (string Winner, int Frames, int Digest, int[] Samples) Golden = (
        "player",
        783,
        -1640730355,
        [
            -44891959, -80779796, -1917128640, 1459138740, -542556803, 1108376509, 370705990,
            1489035020, 810422899, 1968162428, 2118058520, -606987002, 251550840, -133297757,
        ]);

    [Fact]
    public void Battle_with_abilities_and_triggered_effects_runs_to_its_end_with_the_golden_frame_hashes()
    {
        var scenario = new Scenario(seed: 0);

        var outcome = scenario.Fight();

        Assert.Equal(Golden.Winner, outcome.Winner);
        Assert.Equal(Golden.Frames, outcome.Frames);
        // The index is the position in the hash list: 0, 60 and so on up to 780 give the 14 pinned
        // samples. They show roughly where a run first departs, while the digest also covers the
        // hashes between them.
        Assert.Equal(Golden.Samples, outcome.Hashes.Where((_, frame) => frame % SampleEvery == 0));
        Assert.Equal(Golden.Digest, outcome.Digest);
        // The champions' ability events: two casts of the sorceress, one of the hexer, the scout's
        // first attack, and the guardian avenging each of its two fallen allies.
        Assert.Equal(new Dictionary<string, int> { ["scout"] = 1, ["sorceress"] = 2, ["hexer"] = 1, ["guardian"] = 2 }, outcome.AbilityEvents);
        // The four timer activations fit the length of the battle: 783 frames are about 13 seconds
        // at 60 frames a second, and a repeating 3-second timer fires at about 3, 6, 9 and 12.
        Assert.Equal(new Dictionary<string, int> { ["battle start"] = 1, ["timer"] = 4, ["first fallen"] = 1, ["half fallen"] = 1 }, outcome.HeroActivations);
        Assert.Equal(["guardian"], outcome.Survivors);
    }

    [Fact]
    public void Two_worlds_fighting_the_scenario_hash_alike()
    {
        var first = new Scenario(seed: 0).Fight();
        var second = new Scenario(seed: 0).Fight();

        // List equality covers the length as well, so a run that lasts one frame longer fails too.
        Assert.Equal(first.Hashes, second.Hashes);
    }

    /// <summary>
    /// Compare outcomes field by field: the generated record equality compares the lists and
    /// dictionaries by reference, so two identical fights would still count as unequal.
    /// </summary>
    private sealed record Outcome(
        string Winner,
        int Frames,
        List<int> Hashes,
        int Digest,
        Dictionary<string, int> AbilityEvents,
        Dictionary<string, int> HeroActivations,
        List<string> Survivors);

    private sealed class Scenario
    {
        private readonly TestBattle _battle;

        /// <summary>One-time probes on a hero, created once per activation of a hero's logical modifier, by trigger.</summary>
        private readonly Dictionary<string, ProbeModifier> _heroProbes = [];

        public Scenario(int seed)
        {
            // The modifiers of the two active abilities, here and on the hexer, have no start
            // trigger of their own; those of the passive and triggered abilities each name one.
            var sorceress = Fighter(300, attack: 9, maxHealth: 90, maxMana: 10, new ActiveAbilitySpecification
            {
                Guid = 310,
                Duration = 2,
                Cooldown = 1,
                AbilityModifiers =
                [
                    Logical(null, new AllAlliesReceiver(), null, new AttackGainModifier { Lifetime = ModifierLifetime.OverTime, Duration = 2, Gain = 5 }),
                    Logical(null, new AllEnemiesReceiver(), null, new HitModifier { Lifetime = ModifierLifetime.OneTime, Amount = 15 }),
                ],
            });
            // The gain is Endless, so the one earned for the first fallen ally does not run out
            // before the second falls.
            var guardian = Fighter(400, attack: 8, maxHealth: 140, maxMana: 50, new TriggeredAbilitySpecification
            {
                Guid = 410,
                AbilityModifiers =
                [
                    Logical(new ChampionDiedTriggerSpecification(), new InstigatorReceiver(), null, new AttackGainModifier { Lifetime = ModifierLifetime.Endless, Gain = 3 }),
                ],
            });
            // The 50 percent condition here and the hexer's random receiver leave room for chance,
            // which is why the golden outcome belongs to one seed.
            var scout = Fighter(500, attack: 11, maxHealth: 80, maxMana: 50, new PassiveAbilitySpecification
            {
                Guid = 510,
                AbilityModifiers =
                [
                    Logical(
                        new FirstAttackTriggerSpecification(),
                        new EnemyReceiver(),
                        [new ChanceChampionConditionSpecification { ChancePercentage = 50 }],
                        new HitModifier { Lifetime = ModifierLifetime.OneTime, Amount = 8 }),
                ],
            });
            var hexer = Fighter(600, attack: 9, maxHealth: 100, maxMana: 10, new ActiveAbilitySpecification
            {
                Guid = 610,
                Duration = 1,
                Cooldown = 2,
                AbilityModifiers =
                [
                    Logical(null, new RandomReceiver { Amount = 1, ShouldBeEnemy = true }, null, new StunTestModifier { Lifetime = ModifierLifetime.OverTime, Duration = 1 }),
                ],
            });
            var brute = Fighter(700, attack: 12, maxHealth: 150, maxMana: 50, ability: null);
            // Takes the same guid and figures as brute, so the ability is the only difference
            // between the two specifications. Its trigger belongs to the pre-battle phase, which
            // Fight signals by hand.
            var ragingBrute = Fighter(700, attack: 12, maxHealth: 150, maxMana: 50, new PassiveAbilitySpecification
            {
                Guid = 720,
                AbilityModifiers =
                [
                    Logical(new PreBattleStartTriggerSpecification(), new InstigatorReceiver(), null, new AttackGainModifier { Lifetime = ModifierLifetime.OverTime, Duration = 3, Gain = 6 }),
                ],
            });

            // Must be built after the guardian, because the near-champion condition refers to the
            // guardian's own ClassSpecification.
            var warden = Hero(
                800,
                passive: HeroAbility(
                    "battle start",
                    new BattleStartTriggerSpecification(),
                    new AllAlliesReceiver(),
                    [new NearChampionConditionSpecification { ChampionType = guardian.ClassSpecification, ShouldBeAlly = true, Distance = 2 }],
                    new AttackGainModifier { Lifetime = ModifierLifetime.Endless, Gain = 2 }),
                triggered: HeroAbility(
                    "timer",
                    new TimerTriggerSpecification { TimerInSeconds = 3, ShouldRepeat = true },
                    new AllEnemiesReceiver(),
                    null,
                    new HitModifier { Lifetime = ModifierLifetime.OneTime, Amount = 5 }));

            // Both abilities react to fallen champions but at different thresholds, so a single
            // battle exercises the two death-counting triggers separately.
            var warlord = Hero(
                900,
                passive: HeroAbility(
                    "first fallen",
                    new NChampionsDiedTriggerSpecification { NumberOfChampions = 1 },
                    new AllEnemiesReceiver(),
                    null,
                    new HitModifier { Lifetime = ModifierLifetime.OneTime, Amount = 10 }),
                triggered: HeroAbility(
                    "half fallen",
                    new HalfTeamDiedTriggerSpecification(),
                    new AllAlliesReceiver(),
                    null,
                    new AttackGainModifier { Lifetime = ModifierLifetime.Endless, Gain = 4 }));

            // The sides start at opposite ends, on 0 and 1 against 6 and 7 in the second
            // coordinate. All six champions have melee attacks, so movement and targeting shape
            // the hashes as well as the abilities.
            _battle = new BattleBuilder()
                .OnBoard(8, 8)
                .WithSeed(seed)
                .WithPlayerArmy(army => army
                    .Champion("sorceress", 3, 0, specification: sorceress)
                    .Champion("guardian", 2, 1, specification: guardian)
                    .Champion("scout", 5, 1, specification: scout)
                    .Hero("warden", specification: warden))
                .WithEnemyArmy(army => army
                    .Champion("hexer", 3, 7, specification: hexer)
                    .Champion("brute", 2, 6, specification: brute)
                    .Champion("raging-brute", 5, 6, specification: ragingBrute)
                    .Hero("warlord", specification: warlord))
                .Build();
        }

        /// <summary>
        /// A pre-battle frame, the pre-battle signal, another pre-battle frame, then battle frames
        /// until the battle has ended, counting the frames on which each champion raised an ability event.
        /// </summary>
        public Outcome Fight()
        {
            _battle.Step();
            // Sent between two pre-battle frames and before StartBattle, so the next Step is the
            // first frame that runs after the signal.
            _battle.Simulation.Signals.DispatchPreBattleStartTriggeredSignal();
            _battle.Step();
            _battle.StartBattle();

            var abilityEvents = new Dictionary<string, int>();
            int frames = 0;
            while (_battle.Data.SimulationState != SimulationState.EndBattle)
            {
                // Guards against a battle that never ends: 7200 frames may run, and the next pass
                // throws before its tick. The counter goes up before the tick, so on a normal end
                // it equals the number of battle frames.
                if (++frames > 60 * 120)
                    throw new InvalidOperationException("The battle did not end within two minutes");
                _battle.Simulation.Tick();
                foreach (var champion in _battle.Champions)
                {
                    // Looked up after the tick and before EndFrame closes the frame. A champion
                    // that raises no event gets no key, so the expected dictionary also asserts
                    // that neither brute raised one during these frames; the two pre-battle steps
                    // are not counted.
                    if (champion.Entity.Has<AbilityActivatedEventComponent>())
                        abilityEvents[champion.Id!] = abilityEvents.GetValueOrDefault(champion.Id!) + 1;
                }
                _battle.Simulation.EndFrame();
            }

            var hashes = _battle.Simulation.StateVerifier.CurrentSession!.VerificationHashes.ToList();
            // Multiplying before adding makes the order matter: hashes 1 and 2 give 17, 528,
            // 16370, while 2 and 1 give 17, 529, 16400. Overflow wraps by design, so the result
            // may be negative, as the golden digest is.
            int digest = 17;
            foreach (int hash in hashes)
                digest = unchecked((digest * 31) + hash);
            // Read only after the loop, when the probes hold their final counts. A probe whose
            // trigger never fired still appears, with its count as it stands, since the keys come
            // from HeroAbility and not from activations.
            var heroActivations = _heroProbes.ToDictionary(probe => probe.Key, probe => probe.Value.Created);
            var survivors = _battle.Champions.Where(champion => !champion.IsDead()).Select(champion => champion.Id!).ToList();
            return new Outcome(_battle.Data.GameModeStatus.WinningTeam!.TeamId!, frames, hashes, digest, abilityEvents, heroActivations, survivors);
        }

        /// <summary>The test hero with these logical modifiers in its two abilities.</summary>
        private static HeroSpecification Hero(int guid, List<LogicalModifierSpecification> passive, List<LogicalModifierSpecification> triggered) =>
            TestSpecifications.Hero(
                guid,
                new PassiveAbilitySpecification { Guid = guid + 1, AbilityModifiers = passive },
                new TriggeredAbilitySpecification { Guid = guid + 2, AbilityModifiers = triggered });

        /// <summary>
        /// The attack takes the guid after the champion's, so 300 gives 301; keep that number free
        /// when choosing ability guids. A null ability makes a fighter without a special ability,
        /// as for the plain brute.
        /// </summary>
        private static ChampionSpecification Fighter(int guid, int attack, int maxHealth, int maxMana, AbilitySpecification? ability) =>
            TestSpecifications.Champion(attack, maxHealth, guid, maxMana, attackSpecification: TestSpecifications.Melee(guid + 1), specialAbility: ability);

        /// <summary>The effect, and beside it a logical modifier on the same trigger that leaves one probe on the hero per activation.</summary>
        private List<LogicalModifierSpecification> HeroAbility(
            string name, ModifierTriggerSpecification trigger, ReceiverSpecification receiver, List<ConditionSpecification>? conditions, ModifierSpecificationBase effect)
        {
            var probe = new ProbeModifier { Name = name, Lifetime = ModifierLifetime.OneTime };
            // Names must differ across both heroes, since Add throws on a duplicate key, and they
            // must match the keys expected in HeroActivations.
            _heroProbes.Add(name, probe);
            // The probe gets no conditions even when the effect has some, so it counts firings of
            // the trigger and not successful effects: "battle start" counts 1 whether or not the
            // guardian is near enough.
            return [Logical(trigger, receiver, conditions, effect), Logical(trigger, new HeroReceiver(), null, probe)];
        }

        /// <summary>
        /// Null for the trigger or the conditions is passed on as it is, meaning none was given;
        /// the modifiers are copied into a new collection for each specification.
        /// </summary>
        private static LogicalModifierSpecification Logical(
            ModifierTriggerSpecification? trigger, ReceiverSpecification receiver, List<ConditionSpecification>? conditions, params ModifierSpecificationBase[] modifiers) =>
            new() { StartTrigger = trigger, Receiver = receiver, Conditions = conditions, Modifiers = [.. modifiers] };
    }
}
