using Engine.Headless;
using Engine.Scene;

namespace Quenlark.Tessarine.Content.Battle.TestScenes;

/// <summary>
/// The battle test scene: a content battle of eight against eight through the run's simulation controller, from the
/// spawn to the end, every figure, overlay and projectile shown by its view systems. The content loads first (a few
/// frames); the battle starts as soon as it has.
/// </summary>
public sealed class ArenaBattleScene : Component
{
    public const string Name = "battle/arena";

    private Task<BattleContent>? _loading;

    public ArenaBattleStage? Stage { get; private set; }

    [TestScene(Name)]
    public static void Build() => new SceneObject("ArenaBattleScene").AddComponent<ArenaBattleScene>();

    protected override void Start() => _loading = BattleContentLoader.LoadAsync(Engine);

    protected override void Update()
    {
        if (Stage is not null || _loading is not { IsCompleted: true } loading) return;
        Stage = ArenaBattleStage.Build(loading.Result);
    }
}
