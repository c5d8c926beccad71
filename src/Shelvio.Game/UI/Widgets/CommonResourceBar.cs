/*
 * Follows one balance of PlayerResource. The first update, and one that comes while the bar is
 * hidden, sets the number at once; later ones count up or down to it. Disabling stops the count,
 * and enabling shows the true balance again.
 */
using System.Globalization;

namespace Shelvio.Game.UI;

/// <summary>Shows a balance and counts to each new one. With a button on its object it also opens the shop.</summary>
public sealed class CommonResourceBar : Component
{
    public required Image iconResource;
    public required Label txtValue;

    /// <summary>How long a gain waits for the flying coins.</summary>
    public float timeDelay;

    public float timeAnim;
    public ECommonResource resourceType;

    /// <summary>
    /// False until the first update has run; from then on updates may be animated.
    /// </summary>
    private bool firstTime;
    private long currentValue;
    private Tween? animTween;
    private Routine? delayRoutine;

    private long Balance => PlayerResource.Instance.GetCommonResource(resourceType);

    protected override void OnEnabled() => ShowValue(Balance);

    protected override void OnFirstFrame()
    {
        Owner.Find<Button>()?.Bind(() => UIManager.Instance.ShowPopupShop());
        EventBus.Subscribe(Constant.ON_PLAYER_RESOURCE_UPDATE, this, UpdateResource);
        iconResource.Sprite = DataSystem.Instance.dataSprites.dicCommomSprites[resourceType];
        UpdateResource();
    }

    protected override void OnDisabled()
    {
        animTween?.Kill();
        StopAllRoutines();
    }

    private void UpdateResource()
    {
        if (firstTime && IsVisible)
        {
            delayRoutine?.Stop();
            delayRoutine = StartRoutine(IECount(Balance));
            return;
        }

        ShowValue(Balance);
        firstTime = true;
    }

    private IEnumerator IECount(long target)
    {
        // Only a gain waits; spending counts down straight away.
        if (currentValue < target)
            yield return Wait.RealSeconds(timeDelay);

        // Read after the wait, so the count starts from the number on show. From 100 to 150,
        // halfway through gives 125.
        var from = currentValue;
        animTween = new Tween(this, "count", timeAnim, t => ShowValue((long)Math.Round(double.Lerp(from, target, t))))
            .InRealTime();
    }

    private void ShowValue(long value)
    {
        currentValue = value;
        txtValue.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
