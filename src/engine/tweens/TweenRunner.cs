namespace TenthDoor.Engine;

/// <summary>Moves a stage's tweens in the order in which they were started, so that the later of two wins.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Start(Tween tween)
    {
        tween.StartedInStep = Clock.Frame;
        List(tween);
    }

    public void List(Tween tween)
    {
        if (!tween.IsListed) tweens.Add(tween);
        tween.IsListed = true;
    }

    public List<Tween> Find(object targetOrId) => tweens.FindAll(tween =>
        tween is { IsAlive: true, Owner: null } && (targetOrId is string id ? tween.Id == id : tween.Target == targetOrId));

    public void Step()
    {
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.HasLostTarget) tween.Kill();
            if (!tween.IsPlaying || tween.StartedInStep == Clock.Frame) continue;
            try
            {
                tween.Advance(Clock.Delta);
            }
            catch (Exception error)
            {
                tween.Kill();
                Stage.Current.Report(error);
            }
        }

        tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying || CanBeAskedFor(tween)));
    }

    // Any other idle tween is left to whoever holds it, and is listed again when it plays.
    private static bool CanBeAskedFor(Tween tween) =>
        tween is { IsAlive: true, IsComplete: false, Owner: null } && (tween.Target ?? tween.Id) is not null;
}
