using Gostop;

namespace GostopApp.Screens.Notices.Parts;

/// <summary>The tag on the corner of a <see cref="CardPicture"/> that belongs to the mission.</summary>
internal sealed class MissionMark : SpriteAtlas_Component
{
    private const string Open = "ico_mission_on";
    private const string Lost = "ico_mission_off";

    public MissionMark() : base(SpriteAtlasLoader.CommonUI, Open) =>
        (Dock, Position, Active) = (Anchor.TopRight, new(8, 10), false);

    public void ShowOpen(CARD_ICON icon) => ShowOpenOrLost(icon & CARD_ICON.MISSION);

    public void ShowOpenOrLost(CARD_ICON icon)
    {
        Active = (icon & (CARD_ICON.MISSION | CARD_ICON.NO_EAT_MISSION)) != 0;
        spriteName = icon.HasFlag(CARD_ICON.MISSION) ? Open : Lost;
    }
}
