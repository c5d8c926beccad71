/*
 * Switches a basin between empty and filled, and takes ingredients only while it counts as filled.
 * A tap plays the fill or drain animation, and Settle changes the state when that ends. Interact
 * starts a timed chain of splash, Soak and SpitOut, so several ingredients can be on their way at
 * once. The pouring sound is never started or stopped here, only faded, after taps, setting
 * changes and pauses.
 */
namespace Shelvio.Game.Kitchen;

/// <summary>The sink. A tap fills or drains it; what falls into the water may come back as something else.</summary>
public sealed class ShinkObject() : ProductStation(DataRecipe.Sink, EIngredientInteraction.Shink)
{
    private const float SoakTime = 0.5f;
    private const float PouringFadeTime = 0.5f;
    private const int SplashTrack = 1;

    public required RigView shinkSkeletonAnimation;
    public required RigView waterSkeletonAnimation;
    public required string animDrainIdle;
    public required string animDrain;
    public required string animFill;
    public required string animFilledIdle;
    public required string animDrop;
    public required string animSpitOut;
    public required AudioSource pouringAudioSource;

    private bool playPouringAudio;
    private bool isPaused;

    public bool PlayingAnim { get; private set; }

    /// <summary>From the end of a fill to the end of the next drain.</summary>
    public bool IsFilled { get; private set; }

    private static bool IsTimeStopped => GameTime.Scale == 0 || GameTime.Held;

    /// <summary>
    /// Without this, a tap during the animation would read the old IsFilled and start the same fill
    /// or drain over again.
    /// </summary>
    public override bool ValidInteraction(Vector2 pos) => base.ValidInteraction(pos) && !PlayingAnim;

    public override void OnTouchDown(Vector2 pos)
    {
        var filling = !IsFilled;
        playPouringAudio = filling;
        PlayingAnim = true;
        UpdatePouringVolume();
        shinkSkeletonAnimation.Play(filling ? animFill : animDrain).OnComplete(() => Settle(filling));
    }

    public override void Interact(IngredientObject ingredient)
    {
        // IsFilled changes only when an animation ends, so ingredients are still taken during a
        // drain and still left alone during a fill.
        if (!IsFilled)
            return;

        TouchController.Instance.ClearInteractingObject(ingredient);
        ingredient.Despawn();
        Splash(animDrop);

        // Timed apart from the splash itself, which the next one may cut short.
        var splashTime = waterSkeletonAnimation.Player.Rig.Clips[animDrop].Duration;
        // With a drop clip of 1 s, Soak looks up the product after 1 s and SpitOut delivers it 0.5
        // s later, 1.5 s after the ingredient fell in.
        GameplayManager.Instance.DoWaitAction(splashTime, () => Soak(ingredient));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Settle(filled: false);
    }

    protected override IEnumerator IEInit()
    {
        yield return base.IEInit();
        pouringAudioSource.Volume = 0;
        EventBus.Subscribe(Constant.EVENT_ON_GAME_SETTING_CHANGE, this, UpdatePouringVolume);
    }

    protected override void OnFrame()
    {
        // UpdatePouringVolume stores the current state in isPaused, so this runs once per change
        // instead of restarting the fade on each frame.
        if (isPaused != IsTimeStopped)
            UpdatePouringVolume();
    }

    private void Settle(bool filled)
    {
        PlayingAnim = false;
        IsFilled = filled;
        shinkSkeletonAnimation.Play(filled ? animFilledIdle : animDrainIdle, loop: true);
    }

    private void Soak(IngredientObject ingredient)
    {
        if (MissingProductOf(ingredient) is { } product)
            GameplayManager.Instance.DoWaitAction(SoakTime, () => SpitOut(product));
    }

    private void SpitOut(IngredientObject product)
    {
        // An earlier helping may have brought it meanwhile, and the player may be holding it.
        if (product.IsActive)
            return;
        Deliver(product);
        Splash(animSpitOut);
    }

    private void Splash(string animation)
    {
        AudioManager.Instance.PlaySfx(ESfx.DropInWaterySfx);
        Helper.PlayHaptic(EHapticStyle.Light);
        waterSkeletonAnimation.Play(animation, track: SplashTrack);
    }

    private void UpdatePouringVolume()
    {
        isPaused = IsTimeStopped;
        var volume = playPouringAudio && !isPaused ? GameSettingController.Instance.GetSetting(EGameSetting.Sound) : 0;
        // Game time may be stopped at this point, so the fade to silence has to run in real time
        // to finish.
        pouringAudioSource.TweenVolume(volume, PouringFadeTime).InRealTime();
    }
}
