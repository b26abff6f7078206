using KiClash.Content.Heroes;
using KiClash.Platform.Animation;

namespace KiClash.Content.Menu;

/// <summary>Makes the figure on its object show off: it idles, goes through its moves, and starts again.</summary>
sealed class Routine(float rest, params (string Clip, float Seconds)[] moves) : Component
{
    float left;
    int next;

    protected override void OnEnabled() => Rest();

    protected override void OnFrame()
    {
        if ((left -= GameTime.UnscaledDelta) > 0)
            return;
        if (next == moves.Length)
        {
            Rest();
            return;
        }
        (var clip, left) = moves[next++];
        Obj.Get<SkeletonWidget>()!.Play(clip);
    }

    void Rest()
    {
        (left, next) = (rest, 0);
        Obj.Get<SkeletonWidget>()!.Play(HeroClips.Idle, loop: true);
    }
}
