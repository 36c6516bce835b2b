namespace GostopApp.Screens.Stake;

/// <summary>The room's stake, and the multiplier that a game inherits from draws and from the last result's offers.</summary>
public sealed class RoomInfoLayer : InGameLayer<RoomInfoLayer>
{
    private readonly Label moneyPerPointText = new(Theme.SmallMoney with { Size = 42 }) { Wrap = false, MaxWidth = 270 };
    private readonly MultiplierView _multiplier = new();
    private TaskCompletionSource<bool>? multipleTcs;
    private CancellationTokenRegistration _gameAbandoned;

    public RoomInfoLayer()
    {
        var board = new Panel(Theme.Sprite("Table/player_panel")) { Children = [moneyPerPointText] };
        Children = [board.At(TableLayout.Stake), _multiplier];
    }

    public string MoneyPerPointText { set => moneyPerPointText.Text = value; }

    /// <summary>Ends when the multiplier has been shown, or at once without one. Abandoning the game cancels it.</summary>
    public Task<bool> PlayMultipleAnimation()
    {
        multipleTcs = new();
        var room = GameData.RoomData;
        var value = (int)Math.Pow(2, room.DrawGameCount + room.NextGameCount);
        if (value >= 2)
        {
            _gameAbandoned.Unregister();
            _gameAbandoned = TableSequences.Token.Register(Clear);
            _multiplier.Show(value);
        }
        else
        {
            multipleTcs.SetResult(true);
        }

        return multipleTcs.Task.InThisGame();
    }

    public void OnCompleteMultipleAnimation() => multipleTcs?.TrySetResult(true);

    public override void Clear() => _multiplier.Active = false;

    protected override void OnStart() => GameData.RoomData.OnValueChanged = room =>
        MoneyPerPointText = "점 " + MoneyString.getDivMoneyString(room.MoneyPerPoint, 2, false, eSTRMONEY_TYPE.GOLD);

    protected override void OnDestroy() => _gameAbandoned.Unregister();
}
