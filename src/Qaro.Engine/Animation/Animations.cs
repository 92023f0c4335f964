namespace Qaro.Engine;

/// <summary>A component that moves on in the animation step of every frame in which it is active.</summary>
public abstract class Animated : Component
{
    protected override void OnEnable() => Animations.Current.Components.Add(this);

    protected override void OnDisable() => Animations.Current.Components.Remove(this);

    internal abstract void Advance();
}

/// <summary>The animation step of a frame.</summary>
internal sealed class Animations
{
    public static Animations Current => Runtime.Shared<Animations>();

    public ActiveSet<Tween> Tweens { get; } = new();

    public ActiveSet<Animated> Components { get; } = new();

    public void Run()
    {
        foreach (var tween in Tweens)
        {
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Error(exception);
            }
            if (!tween.IsRunning)
                Tweens.Remove(tween);
        }
        foreach (var component in Components)
            Log.Guard(component, static each => each.Advance());
    }
}
