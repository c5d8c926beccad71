/*
 * Runs as nested routines: Show starts IETell, which picks the conversation and yields to
 * IETellLine for each line, which in turn starts IEType and waits for it. Presses reach these
 * routines only through two shared fields, txtRoutine and clickedSkip, which the waits poll. After
 * the last line the customer controller is told and the dialogue hides itself.
 */
namespace Shelvio.Game.UI;

/// <summary>Tells a customer's conversation line by line. The kitchen is paused meanwhile, so it all runs on real time.</summary>
public sealed partial class CharacterDialog : UIBase
{
    private const float PopInSeconds = 0.3f;
    private const float UnvoicedTypingSeconds = 3;
    private const int CharactersPerBlip = 3;

    public required Button btnSkip;
    public required Image nameTagImage;
    public required Label txtName;
    public required Label txtDialog;
    public required SceneObject iconSkip;
    public required RigView characterSkeletonGraphic;

    private IReadOnlyList<CustomerQuestConversation> lstConversation = [];
    private string targetText = "";
    /// <summary>
    /// Null means that no line is being typed, which is what IETellLine waits for. Whoever ends the
    /// typing, IEType itself or a press, must clear it.
    /// </summary>
    private Routine? txtRoutine;
    private bool clickedSkip;

    /// <summary>The index of the line being told.</summary>
    public int idShow { get; private set; }

    public CustomerQuestConversation? currentConversation { get; private set; }

    public bool showingDialog { get; private set; }

    /// <summary>
    /// Read afresh at each use, and throws when no quest is running.
    /// </summary>
    private static CustomerQuest quest =>
        CustomerController.Instance.CurrentCustomerQuest ?? throw new InvalidOperationException("No quest is running.");

    private static ECustomerQuestState state => CustomerController.Instance.CurrentCustomerQuestState;

    private static DataCustomer Data => DataSystem.Instance.dataCustomer;

    public override void Show()
    {
        base.Show();
        txtName.Text = "";
        txtDialog.Text = "";

        // Shown again while open, the talk starts over and must not be told twice at once.
        StopAllRoutines();
        StartRoutine(IETell());
    }

    public override void Hide()
    {
        base.Hide();
        GameplayManager.IfPresent?.CheckTut();
    }

    protected override void OnFirstFrame() => btnSkip.Bind(OnClick);

    private IEnumerator IETell()
    {
        characterSkeletonGraphic.SetRig(Data.dicCustomerSkeleton[quest.customer]);
        Owner.KillTweens();
        Owner.LocalScale = Vector2.Zero;
        Owner.TweenScale(1, PopInSeconds).WithEase(Ease.OutBack).InRealTime();
        rewardSkeletonGraphic.SetVisible(false);
        showingDialog = true;
        txtName.Text = quest.customer.ToString();

        // The same dialogue serves both ends of a quest: the state decides between the thanks with
        // the reward and the request with the gift.
        var thanking = state == ECustomerQuestState.RewardConversation;
        lstConversation = Data.dicCustomerQuestConversation[thanking ? quest.rewardConversationKey : quest.questConversationKey];
        rewardItem = thanking ? quest.questReward : quest.questGift;
        // The property itself is the counter, so others can read which line is being told; after
        // the last line it equals the count.
        for (idShow = 0; idShow < lstConversation.Count; idShow++)
            yield return IETellLine(lstConversation[idShow]);

        // Cleared first, so that code called on completion no longer sees a dialogue in progress.
        showingDialog = false;
        CompleteConversation();
    }

    private IEnumerator IETellLine(CustomerQuestConversation line)
    {
        // Forgets the press that ended the previous line, or this one would be skipped as well.
        clickedSkip = false;
        iconSkip.SetActive(false);
        currentConversation = line;
        characterSkeletonGraphic.Play(line.emotion.ToString(), loop: true);
        nameTagImage.Sprite = Data.GetNameTagSprite(quest.customer);
        targetText = Helper.GetI2Translation(line.conversationId);

        AudioClip? voice = null;
        var answered = false;
        // The clip arrives through a callback, and null is a valid answer for a line without a
        // voice. A separate flag therefore tells "no clip" from "no answer yet".
        Data.GetAudioClipConversation(line.conversationId, clip => (voice, answered) = (clip, true));
        yield return Wait.Until(() => answered);

        if (voice is not null)
            AudioManager.Instance.PlayCharacterVoice(voice);
        // Typing takes half the voice's length, so a clip of 4 seconds is typed out in 2; without
        // a voice it takes 3.
        txtRoutine = StartRoutine(IEType(voice is null ? UnvoicedTypingSeconds : voice.Length / 2));
        yield return Wait.Until(() => txtRoutine is null);

        iconSkip.SetActive(true);
        if (line.giftItem)
            yield return IEHandOverGift();
        // A press made while the gift is shown already counts, and the line then ends as soon as
        // the box is gone.
        yield return Wait.Until(() => clickedSkip);
    }

    private IEnumerator IEType(float seconds)
    {
        txtDialog.Text = "";
        txtDialog.LayoutText = targetText;
        for (var shown = 1; shown <= targetText.Length; shown++)
        {
            // The time is shared out evenly: 60 characters in 3 seconds appear 0.05 seconds apart,
            // with a blip at every third, 20 in all.
            yield return Wait.RealSeconds(seconds / targetText.Length);
            txtDialog.Text = targetText[..shown];
            if (shown % CharactersPerBlip == 0)
                AudioManager.Instance.PlaySfx(ESfx.TextSfx);
        }
        txtRoutine = null;
    }

    private void OnClick()
    {
        // The first press completes the text, and clearing txtRoutine releases the waiting line.
        // Only a press after that asks for the next line.
        if (txtRoutine is not null)
        {
            txtRoutine.Stop();
            txtRoutine = null;
            txtDialog.Text = targetText;
            btnSkip.SetVisible(true);
        }
        else if (btnSkip.IsVisible)
        {
            clickedSkip = true;
        }
    }

    private void CompleteConversation()
    {
        // Goes before Hide, whose CheckTut then runs with the conversation already reported.
        CustomerController.Instance.OnCompleteConversation();
        Hide();
    }
}
