namespace Qaro.App;

/// <summary>Binds controls to their handlers, with the click sound.</summary>
public sealed class TouchSystem(BaseApp app)
{
    public void Regist(Button button, Action handler) => button.Clicked += () =>
    {
        app.audioSystem.PlayClickSound();
        handler();
    };

    public void Regist(Toggle toggle, Action<bool> handler) => toggle.Changed += isOn =>
    {
        app.audioSystem.PlayClickSound();
        handler(isOn);
    };
}
