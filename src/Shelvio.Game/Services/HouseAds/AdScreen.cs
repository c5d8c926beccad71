using System.Globalization;

namespace Shelvio.Game.Services;

/// <summary>
/// A full-screen house ad, which holds the game still and counts down. A rewarded one can be left at any time and ends by
/// itself; an interstitial can be closed once it has counted down.
/// </summary>
public sealed class AdScreen : Component
{
    private const float RewardedSeconds = 5;
    private const float InterstitialSeconds = 2;

    public required Button close;
    public required SceneObject counter;
    public required Label counterText;

    private float watched;
    private int shownSeconds;

    /// <summary>Says whether a reward was earned.</summary>
    public event Action<bool>? Ended;

    /// <summary>Only a rewarded ad has one.</summary>
    public Image? RewardBar { get; init; }

    private bool IsRewarded => RewardBar is not null;

    private float Length => IsRewarded ? RewardedSeconds : InterstitialSeconds;

    protected override void OnCreated()
    {
        close.Bind(() => Ended?.Invoke(false));
        Refresh();
    }

    protected override void OnEnabled() => GameTime.Held = true;

    protected override void OnDisabled() => GameTime.Held = false;

    protected override void OnFrame()
    {
        // Time spent minimised is not time spent watching, but a rest of the loop while nothing moves is.
        watched += GameTime.AwakeDeltaTime;
        Refresh();
        if (IsRewarded && watched >= Length)
            Ended?.Invoke(true);
    }

    private void Refresh()
    {
        RewardBar?.FillAmount = watched / Length;
        var seconds = (int)MathF.Ceiling(MathF.Max(0, Length - watched));
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        counterText.Text = seconds.ToString(CultureInfo.InvariantCulture);
        counter.SetActive(seconds > 0);
        close.SetVisible(IsRewarded || seconds == 0);
    }
}
