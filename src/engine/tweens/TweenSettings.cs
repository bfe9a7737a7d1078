namespace TenthDoor.Engine;

/// <summary>The chainable settings of tweens and sequences. Each callback is one slot: setting it again replaces it.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>A negative count loops for ever, except inside a sequence, where it plays once.</summary>
        public T Looped(int count, LoopKind kind = LoopKind.Restart)
        {
            tween.Loops = count == 0 ? 1 : count;
            tween.LoopKind = kind;
            return tween;
        }

        /// <summary>Waits before the first loop. Start values are taken after the wait.</summary>
        public T Delayed(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            return tween;
        }

        /// <summary>Gives it an id for <see cref="Tween.KillAll"/> and <see cref="Tween.CompleteAll"/>.</summary>
        public T Named(string id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Makes it one of the target's tweens: found by that target, and dropped when it is destroyed.</summary>
        public T OwnedBy(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Keeps it alive after its end, so that it can be restarted, rewound or played backwards.</summary>
        public T Keep()
        {
            tween.IsKept = true;
            return tween;
        }

        public T Pause()
        {
            tween.Halt();
            return tween;
        }

        /// <summary>Runs in its first step forwards, and again after each pause or restart.</summary>
        public T OnPlay(Action? callback)
        {
            tween.Played = callback;
            return tween;
        }

        /// <summary>Runs at the end of every loop, the last one too.</summary>
        public T OnLoop(Action? callback)
        {
            tween.LoopEnded = callback;
            return tween;
        }

        public T OnEnd(Action? callback)
        {
            tween.Ended = callback;
            return tween;
        }

        /// <summary>Runs when playing backwards, or <see cref="Tween.Rewind"/>, brings it to its start.</summary>
        public T OnRewound(Action? callback)
        {
            tween.Rewound = callback;
            return tween;
        }
    }
}
