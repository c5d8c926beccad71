/*
 * Mirrors the player data held by PlayerInfoController and does nothing when touched. OnFirstFrame
 * draws the current values at once and subscribes to player changes; after that FollowPlayer
 * compares the live level and experience with shownLevel and lastExp to choose an animation. A new
 * level fills the bar, then LevelUp swaps the number and icon, starts the confetti and fills again
 * from zero, while a plain gain only slides the bar. Both go through TweenBar, which kills the
 * previous tween so that one at a time drives the width.
 */
using System.Globalization;
using Vantu;

namespace Shelvio.Game.Kitchen;

/// <summary>The badge on the wall: the player's rank, level and experience.</summary>
public sealed class RankObject : TouchObject
{
    private const float GainTime = 0.2f;
    private const float LevelUpFillTime = 0.1f;
    private const float ConfettiTime = 3;

    public required Image iconRank;
    public required Image levelFill;
    public required Label txtLevel;
    public required SceneObject confetti;

    /// <summary>The bar's width when full, in world units.</summary>
    public float maxFillX = 1.42f;

    private RankingConfig? currentRankConfig;
    private LevelUpConfig? currentLevelUpConfig;
    private int shownLevel;
    private int lastExp;
    private Tween? fillTween;
    private Routine? celebration;

    private static int Level => PlayerInfoController.Instance.CurrentLevel();

    private static int Exp => PlayerInfoController.Instance.GetExp();

    private float BarWidth
    {
        get => levelFill.Owner.Size.X;
        set => levelFill.Owner.Size = levelFill.Owner.Size with { X = value };
    }

    public override void OnTouchDown(Vector2 pos) { }

    public override void OnDrag(Vector2 pos) { }

    public override void OnEndTouch(Vector2 pos) { }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        EventBus.Subscribe(Constant.EVENT_ON_PLAYER_INFO_CHANGE, this, FollowPlayer);
        confetti.SetActive(false);
        FetchConfigs();
        ShowLevel();
        BarWidth = WidthFor(Exp);
        lastExp = Exp;
    }

    private void FetchConfigs()
    {
        var player = PlayerInfoController.Instance;
        currentRankConfig = player.GetRankingConfig();
        currentLevelUpConfig = player.IsAtLastLevel ? null : player.GetLevelUpConfig();
    }

    private void FollowPlayer()
    {
        // Comes before the comparison, because WidthFor and ShowLevel work from these configs and
        // need those of the new level.
        FetchConfigs();
        if (Level != shownLevel)
            TweenBar(maxFillX, LevelUpFillTime, LevelUp);
        else if (Exp != lastExp)
            FillTo(Exp, GainTime);
    }

    /// <summary>
    /// Level is read here, after the bar has filled, so a jump from 3 to 5 fills and celebrates
    /// once and shows 5.
    /// </summary>
    private void LevelUp()
    {
        BarWidth = 0;
        ShowLevel();
        AudioManager.Instance.PlaySfx(ESfx.LevelUpSfx);
        celebration?.Stop();
        celebration = StartRoutine(Celebrate());
        FillTo(Exp, LevelUpFillTime);
    }

    private IEnumerator Celebrate()
    {
        confetti.SetActive(false); // Starts over if the last level's is still falling.
        confetti.SetActive(true);
        yield return Wait.Seconds(ConfettiTime);
        confetti.SetActive(false);
    }

    private void ShowLevel()
    {
        shownLevel = Level;
        txtLevel.Text = shownLevel.ToString(CultureInfo.InvariantCulture);
        iconRank.Sprite = currentRankConfig?.icon;
    }

    /// <summary>The last level asks for nothing more, so its bar is full.</summary>
    private float WidthFor(int exp) =>
        currentLevelUpConfig is { } config ? Floats.Clamp01((float)exp / config.expRequired) * maxFillX : maxFillX;

    /// <summary>
    /// lastExp moves on when the bar arrives, so a change event during the slide restarts it from
    /// the width reached. With maxFillX at 1.42, 50 of 200 experience gives 0.25 × 1.42 = 0.355
    /// units.
    /// </summary>
    private void FillTo(int exp, float duration) => TweenBar(WidthFor(exp), duration, () => lastExp = exp);

    private void TweenBar(float width, float duration, Action then)
    {
        fillTween?.Kill();
        fillTween = this.TweenValue("bar", BarWidth, width, duration, value => BarWidth = value).OnComplete(then);
    }
}
