namespace Qaro.Battle;

public sealed class SoundComponent : IData, IComp
{
    public const string PLAY_SOUND = "play-sound";

    /// <summary>Every set asks for the sound again.</summary>
    public string soundId
    {
        get;
        set
        {
            field = value;
            changeProperty(PLAY_SOUND, value);
        }
    } = "";

    /// <summary>Sets the sound and commits.</summary>
    public void Play(string id)
    {
        soundId = id;
        commit();
    }
}
