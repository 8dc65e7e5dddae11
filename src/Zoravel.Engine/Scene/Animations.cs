/*
 * Adds ready-made motions to a node, each with a tween of its own that is run again from the start
 * whenever Shown is raised. Pulsing, PoppingIn and SlidingIn all write Scale, so on one node they
 * would compete.
 */
using Zoravel.Engine.Timing;

namespace Zoravel.Engine.Scene;

/// <summary>Small behaviours that start afresh each time that their node comes into view.</summary>
public static class Animations
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Swells and shrinks to call for attention.</summary>
        public T Pulsing(float peak = 1.5f, double up = 0.2, double down = 0.3)
        {
            var scaling = node.AddTween(scale => node.Scale = scale);
            // Declared first because the two actions refer to each other; shrink reads the
            // variable only when it runs, by which time it is set.
            Action? swell = null;
            Action shrink = () => scaling.Run(peak, 1, down, Ease.OutQuad, swell);
            swell = () => scaling.Run(1, peak, up, Ease.OutBack, shrink);
            node.Shown += swell;
            // Starts at once as well, for a node that is already in view and so raises no Shown.
            swell();
            return node;
        }

        public T PoppingIn(float from = 0.85f, double seconds = 0.22)
        {
            var scaling = node.AddTween(scale => node.Scale = scale);
            node.Shown += () => scaling.Run(from, 1, seconds, Ease.OutBack);
            return node;
        }

        /// <summary>Grows while it slides to its place from a side drawn at random.</summary>
        public T SlidingIn(Random random, float distance = 600, double seconds = 0.4)
        {
            var (home, side) = (0f, 0);
            // With home 100, side 1 and distance 600, X goes from 700 through 400 at t = 0.5 to
            // 100, while the scale goes from 0 to 1.
            var sliding = node.AddTween(t => (node.X, node.Scale) = (home + side * distance * (1 - t), t));
            node.Shown += () =>
            {
                (home, side) = (sliding.IsRunning ? home : node.X, random.Next(1, 11) > 5 ? 1 : -1);
                sliding.Run(0, 1, seconds, Ease.OutBack);
            };
            return node;
        }

        public T HidingAfter(double seconds)
        {
            // Serves only as a timer. Node advances its tweens only while visible, so hidden time
            // does not count.
            var countdown = node.AddTween(_ => { });
            Action hide = () => node.Visible = false;
            node.Shown += () => countdown.Run(0, 1, seconds, done: hide);
            return node;
        }
    }
}
