/*
 * Takes a level from its last item, or from a loss, to the closing popup. UpdateProgress counts
 * items and calls EndGame on the last one; EndGame sets the result at once and leaves the waits,
 * popups and logging to a routine. The full-slot haptics run apart from this, as a loop held in
 * fullSlotPulse.
 */
namespace Shelvio.Game.Kitchen;

// Winning, losing and reviving, for a level with a goal. The everyday kitchen has none and never ends.
public sealed partial class GameplayManager
{
    private const int RatingLevel = 8;
    private const float Beat = 0.5f;
    private const int BeatsBeforeConfetti = 3;
    private const float ConfettiTime = 1.75f;
    private const float LoseDelay = 1;
    private const float FullSlotPulseInterval = 2.5f;

    public bool winGame;
    public bool popupRevive;
    public bool useRevive;
    public int boosterSpend;

    private Routine? fullSlotPulse;

    public bool GameEnded { get; private set; }

    public int CoinReward { get; set; }

    public bool HintAll { get; set; }

    public int TotalItem { get; set; }

    public int ItemProgress { get; private set; }

    /// <summary>Ends the level; the first loss offers a revive instead.</summary>
    public void EndGame(bool win)
    {
        // A first loss returns before GameEnded is set, so the level still counts as going on
        // while the revive is offered.
        if (!win && !popupRevive)
        {
            StartRoutine(ReviveSequence());
            return;
        }

        winGame = win;
        GameEnded = true;
        StartRoutine(win ? WinSequence() : LoseSequence());
    }

    public void UpdateProgress()
    {
        ItemProgress++;
        EventBus.Emit(Constant.ON_LEVEL_PROGRESS_UPDATE);
        // Tests for equality: with TotalItem at 3 the third call wins, and a fourth does not start
        // a second win.
        if (ItemProgress == TotalItem)
            EndGame(win: true);
    }

    /// <summary>
    /// The ??= keeps a single loop however often this is called. Repeat waits before it calls, so
    /// the first pulse comes after 2.5 seconds.
    /// </summary>
    public void PlayAnimFullSlot() =>
        fullSlotPulse ??= StartRoutine(Repeat(FullSlotPulseInterval, static () => Helper.PlayHaptic(EHapticStyle.Medium)));

    public void StopAnimFullSlot()
    {
        fullSlotPulse?.Stop();
        // Cleared so that the next PlayAnimFullSlot can start a new loop.
        fullSlotPulse = null;
    }

    public void OnClick(Vector2 pos) { }

    internal static void UnlockAllIngredient()
    {
        RecipeController.Instance.UnlockAllIngredient();
        CustomerController.Instance.UnlockAllCustomer();
    }

    private IEnumerator WinSequence()
    {
        // 3 × 0.5 + 1.75 makes 3.25 seconds to the win popup, or 3.75 on level 8, where the rating
        // popup comes first.
        for (var beat = 0; beat < BeatsBeforeConfetti; beat++)
            yield return Wait.Seconds(Beat);
        confetti.SetActive(true);
        yield return Wait.Seconds(ConfettiTime);
        if (LevelId == RatingLevel)
        {
            UIManager.Instance.ShowPopupRating();
            yield return Wait.Seconds(Beat);
        }

        UIManager.Instance.ShowPopupWinGame();
        GameManager.Instance.LogEventByParameters("level_complete", new Dictionary<string, object>
        {
            ["level"] = LevelId,
            ["duration_complete"] = TimePlay,
        });
    }

    private IEnumerator LoseSequence()
    {
        yield return Wait.Seconds(LoseDelay);
        UIManager.Instance.ShowPopupLoseGame();
        LogLoss("level_complete");
    }

    private IEnumerator ReviveSequence()
    {
        yield return Wait.Seconds(Beat);
        UIManager.Instance.ShowPopupRevive();
        popupRevive = true;
    }
}
