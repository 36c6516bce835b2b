using static GostopApp.Table.Effects.InGameEffectType;

namespace GostopApp.Table.Effects;

/// <summary>Plays the animations of an effect table, with the overlays that go with some of them.</summary>
public class SkeletonEffectLoader : Node
{
    private readonly SkeletonView syncSkeletonView = new();
    private readonly SkeletonView showSkeletonView = new();
    private readonly Node effectBoom = Overlays.Boom();
    private readonly Node effectFlash = Overlays.Flash();
    private readonly Node effectFocus = Overlays.Focus();
    private readonly Node effectCircle = Overlays.Circle();
    private InGameEffectData_Skeleton? data;
    private CancellationTokenRegistration _gameAbandoned;

    public SkeletonEffectLoader()
    {
        Anchor = Anchor.Fill;
        Children = [effectFocus, effectBoom, effectCircle, showSkeletonView, syncSkeletonView, effectFlash];
    }

    public virtual void Load(string assetName)
    {
        data = DataAsset.Load("Effect/" + assetName, AssetJson.Default.InGameEffectData_Skeleton);
        Sprite.Preload(Resources.List("Effects", "*.svg").Select(Theme.Sprite));
    }

    /// <summary>Ends with the animation, or at once when there is none. It is cancelled when the game is abandoned.</summary>
    public virtual Task<bool> ShowAsync(InGameEffectType kind, Vector2 position)
    {
        if (data?.GetData(kind) is null)
        {
            Debug.LogError($"[SkeletonEffectLoader] There is no animation for {kind}");
            return Task.FromResult(true);
        }

        var end = new TaskCompletionSource<bool>();
        Play(syncSkeletonView, kind, position, () =>
        {
            Debug.LogVerb($"Effect End {kind}");
            CloseAdditionalEffect();
            end.SetResult(true);
        });
        return end.Task.InThisGame();
    }

    /// <summary>Plays beside any awaited effect. Its overlay stays active until the next awaited effect ends.</summary>
    public void ShowEffect(InGameEffectType kind, Vector2 position) => Play(showSkeletonView, kind, position, static () => { });

    public void ShowAdditionalEffect(InGameEffectType kind)
    {
        var overlay = kind switch
        {
            TrippleBomb => effectBoom,
            Chodan or Chungdan or Godori or Hongdan => effectCircle,
            >= Go3 and <= Go9 => effectFocus,
            >= Kwang3 and <= KwangBi3 => effectFlash,
            _ => null,
        };

        // An overlay plays when it is activated, also one that an unawaited effect left active.
        overlay?.Active = false;
        overlay?.Active = true;
    }

    public void CloseAdditionalEffect() =>
        effectFlash.Active = effectBoom.Active = effectFocus.Active = effectCircle.Active = false;

    protected override void OnDestroy() => _gameAbandoned.Unregister();

    private void Play(SkeletonView view, InGameEffectType kind, Vector2 position, Action ended)
    {
        if (data?.GetData(kind) is not { } skeleton)
            return;

        _gameAbandoned.Unregister();
        _gameAbandoned = TableSequences.Token.Register(Abandon);
        view.Play(data, skeleton, position, ended);
        Debug.LogVerb($"Effect Start {kind}");
        effectBoom.WorldPosition = effectCircle.WorldPosition = position;
        ShowAdditionalEffect(kind);
    }

    private void Abandon()
    {
        syncSkeletonView.Abandon();
        showSkeletonView.Abandon();
        CloseAdditionalEffect();
    }
}
