/*
 * Counts updates until a second of Time.Delta has built up, then refreshes both figures, which are
 * redrawn on every update.
 */
namespace Duskhold.Game.Framework;

/// <summary>A debug aid: draws the last second's frame count and a running average.</summary>
public sealed class FrameHelper : Component
{
    private float timeDelta;
    private int frameCount;
    private int frameIndex;
    private int arvFrame;

    protected override void OnUpdate()
    {
        timeDelta += Time.Delta;
        frameIndex++;
        if (timeDelta >= 1)
        {
            frameCount = frameIndex;
            // Zero means no average yet. Later seconds weigh half: 60 then 30 gives 45, another 30
            // gives 37.
            arvFrame = arvFrame == 0 ? frameIndex : (arvFrame + frameIndex) / 2;
            frameIndex = 0;
            timeDelta -= 1;
        }
        Overlay.Label(100, 100, 500, 50, $"参考帧率：{frameCount}", Color.White);
        Overlay.Label(100, 180, 500, 50, $"平均帧率：{arvFrame}", Color.White);
    }
}
