namespace GostopApp.Tests.Harness;

/// <summary>The table's panels, bars and effects with no house behind them, so that nothing happens unless a test asks.</summary>
public sealed class IdleTable : BaseScene
{
    private IdleTable() =>
        Children = [new BackgroundLayer(), new BgCardArea(), UI, new RoomInfoLayer(), new EffectLayer(), new TopLayer()];

    public DealerUI UI { get; } = new();

    public static IdleTable Open(Game game)
    {
        GameData.Init();
        game.Director.Scenes.Register(nameof(IdleTable), () => new IdleTable());
        game.Await(game.Director.Scenes.Load(nameof(IdleTable)));
        game.Step(2);
        return game.WaitFor<IdleTable>();
    }
}
