namespace Shelvio.Game.UI;

/// <summary>The page of one home tab. Hidden, it keeps running.</summary>
public abstract class HomePanel : Component
{
    public required Canvas canvas;

    public virtual void SetActive(bool active) => canvas.Enabled = active;

    public abstract void InitFirstTime();
}
