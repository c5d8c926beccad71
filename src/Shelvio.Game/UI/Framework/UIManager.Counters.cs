namespace Shelvio.Game.UI;

// Tallies that lapse by themselves: one with every frame, the other when its countdown runs out.
public partial class UIManager
{
    protected int frameFlyingCount;
    protected float delayHackCount;
    protected int currentHackCount;

    protected override void OnFrame()
    {
        frameFlyingCount = 0;
        if (delayHackCount <= 0)
            return;

        delayHackCount -= GameTime.DeltaTime;
        if (delayHackCount <= 0)
            currentHackCount = 0;
    }
}
