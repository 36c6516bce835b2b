/*
 * Plays on a driven table and saves pictures of it, with a few checks on the way. One test stops
 * at the deal, the first turn and the last turns; the other captures a single turn as a strip of
 * frames and measures its length on the host's clock.
 */
using Driver;
using Gostop;
using SkiaSharp;

namespace GostopApp.Tests.Table;

/// <summary>Saves the table in its main states, for review.</summary>
public sealed class TableLookTests
{
    [Fact]
    public void FromTheDealToTheLastTurns() => Device.PlayOnce(game =>
    {
        game.EnterTable(() => GameData.UserInfo.money = GameData.UserInfo.otherMoney = 987_654_321);
        game.RunUntilMessage(LOGIC_MSG.NTF_CARD_DEAL_FIRST);
        game.Run(0.9);
        game.SaveScreen("table-dealing");
        game.PlayUntil(() => game.IsMyTurn);
        game.Run(1);
        game.AssertCardsMatchHouse();
        game.SaveScreen("table-dealt");

        // A game may end before the player is down to two cards. It then stands at its result, and
        // another game is started until one gets that far.
        do
        {
            ReqLogic.ReqNewGame();
            game.RunUntilNextDeal();
            game.PlayUntil(() => game.IsAtResult || (game.IsMyTurn && game.MyHand.Count <= 2));
        }
        while (game.IsAtResult);

        game.Run(1);
        game.SaveScreen("table-late");
    });

    [Fact]
    public void APlainTurnTakesAboutASecond() => Device.PlayOnce(game =>
    {
        game.Deal(Deals.Plain);
        game.Run(1);
        game.ClickCard(CARD_INDEX.M1_CAP);
        var start = game.Host.Now;

        List<byte[]> frames = [];
        // The messages can still be idle right after the click, so the empty list forces a first
        // pass.
        for (; !game.Messages.IsIdle || frames.Count == 0; game.Step(5))
            frames.Add(game.Director.Capture());

        Assert.InRange((game.Host.Now - start).TotalSeconds, 0.7, 1.4);
        StageDriver.SavePicture("table-turn-strip", SideBySide(frames));
    });

    private static byte[] SideBySide(List<byte[]> frames)
    {
        const int Columns = 5, Width = 360, Height = 640;
        // The division rounds up: 7 frames give (7 + 4) / 5 = 2 rows. Frame 6 then lies in column
        // 1 of row 1, at 360, 640.
        using var sheet = SKSurface.Create(new SKImageInfo(Columns * Width, (frames.Count + Columns - 1) / Columns * Height));
        foreach (var (i, png) in frames.Index())
        {
            using var frame = SKImage.FromEncodedData(png);
            sheet.Canvas.DrawImage(frame, SKRect.Create(i % Columns * Width, i / Columns * Height, Width, Height),
                new SKSamplingOptions(SKCubicResampler.Mitchell));
        }

        using var picture = sheet.Snapshot();
        return picture.Encode().ToArray();
    }
}
