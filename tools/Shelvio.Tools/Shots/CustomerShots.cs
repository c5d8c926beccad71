/*
 * Stages the customers' talks and the journal. The early talk comes up by itself in a game started
 * without a save, while the later ones are brought about by completing the current quest's dish.
 */
namespace Shelvio.Tools.Shots;

/// <summary>The talks and the journal.</summary>
internal static class CustomerShots
{
    public static Shot[] All =>
    [
        new("talk-early", game =>
        {
            game.Start();
            var talk = game.WaitFor<CharacterDialog>();
            game.WaitUntil(() => talk.iconSkip.ActiveSelf);
        }),
        Shot.From(new SavedGame(Level: 25), "talk-late", game => ListenUntil(game, talk => talk.iconSkip.ActiveSelf)),
        Shot.From(new SavedGame(Level: 2), "talk-gift", game => ListenUntil(game, talk => talk.currentConversation!.giftItem)),
        .. Shot.EarlyAndLate("journal", OpenJournal),
        Shot.From(new SavedGame(Level: 2), "journal-tutorial", OpenJournal),
        Shot.From(new SavedGame(Level: 16), "journal-waiting", game =>
        {
            // Completing Bob's order and then selecting him leads to a reward, which must be
            // closed before the journal button is tapped.
            CustomerController.Instance.CompleteCustomerRecurringOrder(ECustomer.Bob);
            CustomerController.Instance.SelectCustomer(ECustomer.Bob);
            game.WaitFor<PopupShowReward>();
            game.ClosePopup();
            OpenJournal(game);
        }),
    ];

    private static void OpenJournal(HeadlessGame game) => game.Tap(game.Find<CharacterButton>());

    /// <summary>Serves the quest's dish, and taps through the thanks as far as the wanted line.</summary>
    private static void ListenUntil(HeadlessGame game, Func<CharacterDialog, bool> wanted)
    {
        // Needs a saved game with a current quest.
        CustomerController.Instance.OnCompleteDish(CustomerController.Instance.CurrentCustomerQuest!.questRequirement);
        var talk = game.WaitFor<CharacterDialog>();
        // Stops only when the line is the wanted one and the skip icon is active, both in the same
        // check. The wanted condition must come true during the talk, as the loop has no other
        // end.
        while (!wanted(talk) || !talk.iconSkip.ActiveSelf)
            game.Tap(talk.btnSkip);
    }
}
