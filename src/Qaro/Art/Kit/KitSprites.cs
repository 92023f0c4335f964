/*
 * Gives the kit's drawings by property, or by shape and tone. Every property passes a name to
 * Named, which looks it up in the one atlas through From; Plate, Disc and Fill first let Toned
 * build that name. No sprite is kept here, so each read is a new lookup, and a name without a
 * drawing throws on that read and not at start-up.
 */
namespace Qaro.Art;

/// <summary>The drawings of content/sprites/Kit.</summary>
public static class KitSprites
{
    private const string Atlas = "Kit";

    // Nine-sliced surfaces.
    public static Sprite Panel => Named("panel");
    public static Sprite Inset => Named("inset");
    public static Sprite Card => Named("card");
    public static Sprite Field => Named("field");
    public static Sprite Ribbon => Named("ribbon");
    public static Sprite Highlight => Named("highlight");

    // White shapes, to be tinted.
    public static Sprite Pill => Named("pill");
    public static Sprite Rounded => Named("rounded");
    public static Sprite Circle => Named("circle");
    public static Sprite Ring => Named("ring");
    public static Sprite Glow => Named("glow");
    public static Sprite Rays => Named("rays");
    public static Sprite Sparkle => Named("sparkle");
    public static Sprite Cloud => Named("cloud");

    // Pictures. The arrow points right; the hand's fingertip is near its top left.
    public static Sprite Coin => Named("coin");
    public static Sprite Diamond => Named("diamond");
    public static Sprite Star => Named("star");
    public static Sprite StarOff => Named("star_off");
    public static Sprite Lock => Named("lock");
    public static Sprite Clock => Named("clock");
    public static Sprite Video => Named("video");
    public static Sprite Close => Named("close");
    public static Sprite Back => Named("back");
    public static Sprite Down => Named("down");
    public static Sprite Plus => Named("plus");
    public static Sprite Check => Named("check");
    public static Sprite Question => Named("question");
    public static Sprite Arrow => Named("arrow");
    public static Sprite Hand => Named("hand");
    public static Sprite RedPoint => Named("red_point");
    public static Sprite Crest => Named("crest");
    public static Sprite Logo => Named("logo");
    public static Sprite Hills => Named("hills");

    public static Sprite Plate(Tone tone) => Toned("plate", tone);

    public static Sprite Disc(Tone tone) => Toned("disc", tone);

    public static Sprite Fill(Tone tone) => Toned("fill", tone);

    /// <summary>A sprite of any atlas, for a template. It must exist.</summary>
    public static Sprite From(string atlas, string name) =>
        Assets.Atlas(atlas)?.Find(name) ?? throw new KeyNotFoundException($"There is no sprite {name} in the atlas {atlas}.");

    /// <summary>
    /// Joins shape and tone in lower case, so Plate(Tone.Confirm) asks for "plate_confirm".
    /// Renaming a member of Tone therefore renames the sprites it needs, and a new member needs a
    /// drawing for each shape it is used with.
    /// </summary>
    private static Sprite Toned(string shape, Tone tone) => Named($"{shape}_{tone.ToString().ToLowerInvariant()}");

    /// <summary>
    /// A missing atlas ends in the same KeyNotFoundException as a missing sprite, because From
    /// treats a null atlas like a failed search.
    /// </summary>
    private static Sprite Named(string name) => From(Atlas, name);
}
