namespace Qaro.Engine;

/// <summary>
/// Work that ends later. Continuations run at once, on the game thread; one that throws rejects the promise that its
/// <c>Then</c> returned. A rejection that nothing has looked at by the end of the frame is logged.
/// </summary>
public class Promise
{
    private static readonly Promise Done = new() { IsResolved = true };

    private Action? continuations;
    private bool observed;

    public bool IsResolved { get; private set; }

    public Exception? Error { get; private set; }

    public bool IsPending => !IsResolved && Error is null;

    public static Promise Resolved() => Done;

    public static Promise<T> Resolved<T>(T value)
    {
        var promise = new Promise<T>();
        promise.Resolve(value);
        return promise;
    }

    /// <summary>Starts the work now; if it throws, the answer is a rejected promise.</summary>
    public static Promise Try(Func<Promise> work) => Done.Then(work);

    /// <summary>Resolves when all have resolved, and is rejected by the first that is.</summary>
    public static Promise All(IEnumerable<Promise> promises)
    {
        var all = new Promise();
        var waiting = 1;
        foreach (var promise in promises)
        {
            waiting++;
            promise.When(CountDown, all.Reject);
        }
        CountDown();
        return all;

        void CountDown()
        {
            if (--waiting == 0)
                all.Resolve();
        }
    }

    /// <summary>Does nothing when the promise is settled already.</summary>
    public void Resolve()
    {
        if (!IsPending)
            return;
        IsResolved = true;
        RunContinuations();
    }

    /// <inheritdoc cref="Resolve"/>
    public void Reject(Exception error)
    {
        if (!IsPending)
            return;
        Error = error;
        Runtime.Shared<Rejections>().Add(this);
        RunContinuations();
    }

    public Promise Then(Action next) => Then(() =>
    {
        next();
        return Done;
    });

    public Promise Then(Func<Promise> next)
    {
        var result = new Promise();
        When(() => result.Follow(next), result.Reject);
        return result;
    }

    /// <summary>Handles a rejection; the promise returned resolves either way.</summary>
    public Promise Catch(Action<Exception> handle)
    {
        var result = new Promise();
        When(result.Resolve, error => result.Follow(() => Done.Then(() => handle(error))));
        return result;
    }

    internal static void LogUnobservedRejections()
    {
        var rejections = Runtime.Shared<Rejections>();
        foreach (var promise in rejections)
        {
            if (!promise.observed)
                Log.Error(promise.Error!);
        }
        rejections.Clear();
    }

    private void When(Action resolved, Action<Exception> rejected)
    {
        if (IsResolved)
        {
            resolved();
            return;
        }
        observed = true;
        if (Error is not null)
            rejected(Error);
        else
            continuations += () => When(resolved, rejected);
    }

    private void Follow(Func<Promise> work)
    {
        Promise started;
        try
        {
            started = work();
        }
        catch (Exception error)
        {
            Reject(error);
            return;
        }
        started.When(Resolve, Reject);
    }

    private void RunContinuations()
    {
        var waiting = continuations;
        continuations = null;
        waiting?.Invoke();
    }

    private sealed class Rejections : List<Promise>;
}

/// <summary>A promise of a value.</summary>
public sealed class Promise<T> : Promise
{
    /// <summary>The answer, once resolved.</summary>
    public T Value { get; private set; } = default!;

    public void Resolve(T value)
    {
        if (!IsPending)
            return;
        Value = value;
        Resolve();
    }

    public Promise Then(Action<T> next) => Then(() => next(Value));

    public Promise Then(Func<T, Promise> next) => Then(() => next(Value));
}
