using Gostop;
using static GostopApp.Table.Effects.InGameEffectType;

namespace GostopApp.Table.Effects;

/// <summary>The front of the table's effects: it places each kind, sounds it and has it played.</summary>
public sealed class InGameEffectController : Node
{
    // Towards the floor, so that a seat's effect leaves its panel and hand uncovered.
    private static readonly Vector2 myTransformOffset = new(0, 190);
    private static readonly Vector2 otherTransformOffset = new(0, -210);

    private readonly InGameSkin_Skeleton? InGameSkinSkeleton = DataAsset.Load(InGameSkin_Skeleton.Path, AssetJson.Default.InGameSkin_Skeleton);
    private readonly SkeletonEffectLoader skeletonLoader = new();
    private readonly Node centerTranform = new Node().At(TableLayout.Pile);
    private readonly Node myTransform = new Node().At(TableLayout.My.Captures);
    private readonly Node otherTransform = new Node().At(TableLayout.Other.Captures);

    public InGameEffectController()
    {
        Anchor = Anchor.Fill;
        Children = [centerTranform, myTransform, otherTransform, skeletonLoader];
    }

    /// <summary>Loads the effect table of the build's edition, whichever skin the player chose.</summary>
    public void Load()
    {
        if (InGameSkinSkeleton is null)
            Debug.LogError("[InGameEffectController] InGameSkinSkeleton is Null");
        else if (InGameSkinSkeleton.GetEffectDataInfo(ORV_Environment.Instance.projectType)?.effectAsset is { } assetName)
            skeletonLoader.Load(assetName);
        else
            Debug.LogError("[InGameEffectController] projectInfo is Null");
    }

    /// <summary>Plays made hands and warnings at their seat, and everything else at the table's centre.</summary>
    public Task<bool> ShowAsyncByFixedPosition(InGameEffectType kind, USER_PHASE seat)
    {
        Debug.LogVerb($"Effect Show {kind}//{seat}");
        return ShowAsync(kind, seat, PlaysAtSeat(kind) ? SeatPosition(seat) : centerTranform.WorldPosition);
    }

    /// <summary>Plays at a world position and ends with the animation. It is cancelled when the game is abandoned.</summary>
    public Task<bool> ShowAsync(InGameEffectType kind, USER_PHASE seat, Vector2 position)
    {
        Debug.LogVerb($"Effect Show {kind}//{position}");
        PlaySound(kind, seat);
        return skeletonLoader.ShowAsync(kind, position);
    }

    public void ShowEffect(InGameEffectType kind, USER_PHASE seat, Vector2 position)
    {
        Debug.LogVerb($"Effect Show {kind}//{position}");
        PlaySound(kind, seat);
        skeletonLoader.ShowEffect(kind, position);
    }

    public void PlaySound(InGameEffectType kind, USER_PHASE seat)
    {
        var sound = InGameSound.Instance;
        switch (kind)
        {
            case DoubleBomb or TrippleBomb:
                sound.Play("Bomb");
                sound.Play("Bomb", seat);
                break;
            case Tear:
                sound.Play("Tear");
                break;
            case >= WarningChodan and <= WarningHongdan:
                sound.Play("Warning");
                break;
            case AllEat or Bbuck or (>= Chodan and <= Stop):
                sound.Play(kind.ToString(), seat);
                break;
        }
    }

    private static bool PlaysAtSeat(InGameEffectType kind) =>
        kind is Chodan or Chungdan or Ddadak or Godori or Hongdan
            or (>= Kwang3 and <= KwangBi3) or (>= WarningChodan and <= WarningHongdan);

    private Vector2 SeatPosition(USER_PHASE seat)
    {
        var (anchor, offset) = seat == USER_PHASE.MY ? (myTransform, myTransformOffset) : (otherTransform, otherTransformOffset);
        var mine = myTransform.LocalPosition + myTransformOffset;
        Debug.LogVerb($"Effect Show2 {anchor.LocalPosition}//{anchor.WorldPosition}//{mine}");
        return anchor.ToWorld(offset);
    }
}
