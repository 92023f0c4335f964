namespace Qaro.Engine;

public static class Tweens
{
    /// <summary>Begins a tween on the object; add its steps to the result.</summary>
    public static Tween Tween(this SceneObject node)
    {
        var tween = new Tween(node);
        Animations.Current.Tweens.Add(tween);
        return tween;
    }

    /// <summary>Stops every tween of the object where it is. Returns the object, to begin the next one.</summary>
    public static SceneObject StopTweens(this SceneObject node)
    {
        foreach (var tween in Animations.Current.Tweens)
        {
            if (tween.Owner == node)
                tween.Stop();
        }
        return node;
    }
}
