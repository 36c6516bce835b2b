using GostopApp.Table.Effects.Pieces;
using SkiaSharp;
using static Gostop.CARD_INDEX;

namespace GostopApp.Screens.Results.Effects;

/// <summary>The pictures that rise behind the titles of the outcomes. Their origin is the middle of the banner.</summary>
public static class Crests
{
    /// <summary>The five bright cards, fanned out.</summary>
    public static Node Brights() =>
        new Decoration(0.4f, rig => rig.CardFan([M1_CAP, M3_CAP, M8_CAP, M11_CAP, M12_CAP_BE], y: 190));

    /// <summary>The player, crowned, between two heaps of money.</summary>
    public static Node Treasure() => new Decoration(1.2f, rig =>
    {
        foreach (var side in (int[])[-1, 1])
        {
            rig.Put(Icons.Pouch.At(210)).At(side * 250, 160).Tilted(side * -14).Pop(0.5f);
            rig.Picture("coin").At(side * 385, 112).Pop(0.6f);
            rig.Picture("coin", 0.8f).At(side * 150, 104).Pop(0.66f);
        }

        rig.Picture("halo", 0.62f).At(0, 180).Turn((0, 60), (rig.Seconds, 0, Ease.OutCubic));
        rig.Put(Avatars.Player.At(220)).At(0, 180);
        rig.Put(Icons.Crown.At(130)).At(0, 306).Slam(0.9f);
    });

    /// <summary>The moon behind passing clouds.</summary>
    public static Node Moon() => new Decoration(2, rig =>
    {
        var cloud = new SKColor(168, 178, 206);
        rig.Picture("glow", 2.6f, Hue.Silver.Foot.WithAlpha(150)).At(0, 170);
        rig.Put(new Image("Effects/moon")).At(0, 170);
        rig.Picture("smoke", 1.3f, cloud).At(-170, 112).Glide(from: new(-290, 112), at: 0, rig.Seconds, Ease.OutCubic);
        rig.Picture("smoke", 1, cloud).At(160, 176).Glide(from: new(280, 176), at: 0, rig.Seconds, Ease.OutCubic);
    });

    /// <summary>The two players face to face.</summary>
    public static Node Rivals()
    {
        var (player, opponent) = (Avatars.Player.At(200), Avatars.Opponent(1).At(200));
        (player.Position, opponent.Position) = (new(-190, 166), new(190, 166));
        opponent.Enabled += () => opponent.Sprite = Avatars.Opponent(GameData.UserInfo.level);
        var cards = Icons.Cards.At(150);
        cards.Y = 146;
        return new() { Children = [player, opponent, cards] };
    }
}
