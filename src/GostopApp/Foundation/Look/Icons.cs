/*
 * Gives each pictogram a property that asks Theme for the artwork of the same lowercase name,
 * drawn in the edition's palette. Nothing is kept here: each read goes through Named to
 * Theme.Sprite again. Callers usually pass the sprite on to At, which wraps it in a square image
 * node, and Buttons also names its round buttons after the sprite.
 */
namespace GostopApp.Foundation.Look;

/// <summary>The square pictograms. They are outlined, so they read on paper, lacquer and buttons alike.</summary>
public static class Icons
{
    public static Sprite Account => Named("account");
    public static Sprite Back => Named("back");
    public static Sprite Bell => Named("bell");
    public static Sprite Cards => Named("cards");
    public static Sprite Check => Named("check");
    public static Sprite Clock => Named("clock");
    /// <summary>
    /// Buttons.Close draws this over its own round backing at 0.56 of the button's size, so about
    /// 58 on a button of 104.
    /// </summary>
    public static Sprite Close => Named("close");
    public static Sprite Cloud => Named("cloud");
    public static Sprite Coin => Named("coin");
    public static Sprite Copy => Named("copy");
    public static Sprite Crown => Named("crown");
    public static Sprite Device => Named("device");
    public static Sprite Document => Named("document");
    public static Sprite Down => Named("down");
    public static Sprite Edit => Named("edit");
    public static Sprite Error => Named("error");
    public static Sprite Flame => Named("flame");
    public static Sprite Gift => Named("gift");
    public static Sprite Heart => Named("heart");
    public static Sprite Help => Named("help");
    public static Sprite Info => Named("info");
    public static Sprite Left => Named("left");
    public static Sprite Link => Named("link");
    public static Sprite Lock => Named("lock");
    public static Sprite Logout => Named("logout");
    public static Sprite Mail => Named("mail");
    public static Sprite Menu => Named("menu");
    public static Sprite Mission => Named("mission");
    public static Sprite Network => Named("network");
    public static Sprite Notice => Named("notice");
    public static Sprite Play => Named("play");
    public static Sprite Plus => Named("plus");
    public static Sprite Point => Named("point");
    public static Sprite Pouch => Named("pouch");
    public static Sprite Quit => Named("quit");
    public static Sprite Ranking => Named("ranking");
    public static Sprite Record => Named("record");
    public static Sprite Refresh => Named("refresh");
    public static Sprite Right => Named("right");
    public static Sprite Search => Named("search");
    public static Sprite Settings => Named("settings");
    public static Sprite Share => Named("share");
    public static Sprite Shield => Named("shield");
    public static Sprite Skin => Named("skin");
    public static Sprite Sound => Named("sound");
    public static Sprite Speed => Named("speed");
    /// <summary>
    /// The Spinner widget turns this in jumps of 45 degrees, 360 / 8, so the drawing has to look
    /// alike after each eighth of a turn or the wheel will seem to jerk.
    /// </summary>
    public static Sprite Spinner => Named("spinner");
    public static Sprite Tools => Named("tools");
    public static Sprite Trash => Named("trash");
    public static Sprite Trophy => Named("trophy");
    public static Sprite Up => Named("up");
    public static Sprite Update => Named("update");
    public static Sprite Video => Named("video");
    public static Sprite Warning => Named("warning");

    /// <summary>An image of an icon at a size.</summary>
    public static Image At(this Sprite icon, float size) => new(icon) { Size = new(size), Fit = ImageFit.Contain };

    /// <summary>
    /// The name becomes part of the asset path, "back" giving "Icons/back", so it has to match the
    /// artwork and does not follow when a property is renamed. The first call may also set up
    /// Theme's static fields, which read the edition and load its palette; a missing theme then
    /// surfaces here as a TypeInitializationException. That palette is read once, so a later change
    /// of edition would not recolour the icons.
    /// </summary>
    private static Sprite Named(string name) => Theme.Sprite($"Icons/{name}");
}
