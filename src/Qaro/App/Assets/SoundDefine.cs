/*
 * Names that must match a loaded clip's Name exactly, since AudioSystem uses them as dictionary
 * keys and throws when one is absent.
 */
namespace Qaro.App;

/// <summary>The clips that code plays by name.</summary>
public static class SoundDefine
{
    public const string Music_Bg = "BGM";
    public const string Battle_Bg = "battle";
    public const string Battle_Win = "win";
    public const string Battle_Lose = "fail";
    /// <summary>
    /// Played by AudioSystem.PlayClickSound, so it has to be among the sound clips, not the music.
    /// </summary>
    public const string SFX_UI_Click = "click";
    public const string SFX_BoxHit = "box_hit";
    public const string SFX_Dead = "death";
    public const string SFX_Level_Up = "levelup";
    public const string SFX_Merge = "merge";
    public const string SFX_Reward = "reward";
    public const string SFX_Kill = "kill";
}
