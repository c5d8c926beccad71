/*
 * Plays a game by weighted chance: Act draws one deed, runs it, lets a few frames pass and returns
 * the deed's name for the caller's log. Deeds build on Click, Drag and Step, and Step moves the
 * game on and counts the frames that the caller uses to end the run. Choices come from the Random
 * handed in, so adding or removing a single draw changes all that follows for a seed. A deed may
 * leave the pointer down or a popup open, and the next one starts from there.
 */
using SkiaSharp;
using Vantu;
using static Shelvio.Tests.Progress.Shortcuts;

namespace Shelvio.Tests.Playthrough;

/// <summary>Does whatever can be done to a running game, at random, and never waits for anything to finish.</summary>
internal sealed class Monkey(HeadlessGame game, PatientPlayer player, Random random)
{
    private static readonly (int, int)[] WindowSizes = [(540, 960), (360, 640), (1280, 720), (700, 700), (360, 1200)];

    // Monkeys with habits of their own get further than many that do a little of everything.
    private readonly int[] fondness = random.GetItems([1, 3, 3, 12], 16);
    /// <summary>
    /// Drawn once for each monkey, so some act in quick bursts and others leave room for animations
    /// to end.
    /// </summary>
    private readonly int longestPause = random.GetItems([3, 12, 30], 1)[0];

    /// <summary>The frames played. Time spent minimised does not count.</summary>
    public int Frames { get; private set; }

    private Pointer Pointer => game.Runtime.Pointer;

    /// <summary>
    /// The deeds that need the kitchen get a weight of zero while this is false.
    /// </summary>
    private bool IsInKitchen => GameplayManager.IfPresent is { Initialized: true } && game.TopPopup is null;

    /// <summary>Now and then just outside the window.</summary>
    private Vector2 Anywhere => new(game.Screen.Width * Around(0.5f, 0.55f), game.Screen.Height * Around(0.5f, 0.55f));

    /// <summary>Does one thing, and returns its name.</summary>
    public string Act()
    {
        var kitchen = IsInKitchen ? 1 : 0;
        (int Weight, Action Deed)[] deeds =
        [
            (IsInKitchen ? 50 : 400, TapButton),
            (60 * kitchen, TapFurniture),
            (120 * kitchen, ThrowIngredient),
            (200 * kitchen, CookWhatIsWanted),
            (25, ButtIn),
            (3 * kitchen, RunAway),
            (15, Hammer),
            (40, TapAnywhere),
            (25, DragAnywhere),
            (15, TurnWheel),
            (10, PressAndHold),
            (20, Dawdle),
            (6, Resize),
            (4, Minimise),
            (3, SetTheDate),
            (3, Draw),
        ];
        // Zip stops at the shorter list, so fondness needs as many entries as there are deeds, now
        // 16. A deed beyond that would never be drawn.
        var odds = deeds.Zip(fondness, (each, fond) => (Weight: each.Weight * fond, each.Deed)).ToList();
        var draw = random.Next(odds.Sum(each => each.Weight));
        // Takes each weight off the draw until it falls below zero. With weights 50, 0 and 60, a
        // draw of 70 goes to 20, stays at 20, then reaches -40 and picks the third. The draw is
        // less than the sum, so one is found, and a zero weight cannot be.
        var deed = odds.First(each => (draw -= each.Weight) < 0).Deed;
        deed();
        // One time in three the next deed follows after at most a single frame.
        Wait(random.Next(3) == 0 ? 1 : longestPause);
        // The deeds are named methods rather than lambdas so that this gives a readable name.
        return deed.Method.Name;
    }

    private static Vector2 OnScreen(Vector2 worldPoint) => Camera.Main.WorldToScreen(worldPoint);

    private static Vector2 Above(TouchObject station) => OnScreen(Hand.DropPoint(station));

    private void TapButton()
    {
        // Mostly one that can be reached, but also those under a popup or still on their way in.
        var careful = random.Next(8) > 0;
        // Seven times in eight only buttons that would answer are considered. With none to choose
        // from, the deed does nothing.
        if (AnyOf(game.Visible<Button>().Where(button => !careful || (button.Interactable && game.CanTap(button)))) is { } target)
            Click(OnScreen(target.Owner.WorldRect.Center));
    }

    private void TapFurniture()
    {
        if (AnyOf(game.Visible<TouchObject>().Where(each => each is not IngredientObject)) is { } target)
            Click(OnScreen(target.GetInteractionCenter()));
    }

    private void ThrowIngredient()
    {
        Vector2[] aims = [Above(game.Pot), Above(game.Sink), Above(game.Window), Anywhere];
        // The steady frames run from 0 to 9, so some ingredients are let go in full swing and
        // others after a halt.
        if (AnyOf(game.Visible<IngredientObject>()) is { } ingredient)
            Drag(OnScreen(ingredient.GetInteractionCenter()), aims[random.Next(aims.Length)], steadyFrames: random.Next(10));
    }

    // Chance alone would hardly ever finish a quest or an order.
    private void CookWhatIsWanted()
    {
        // Main quest dishes come first. Each list is a copy from which the pot's contents are
        // struck off, so what remains is still to be added: a dish of A, A and B with one A in the
        // pot leaves A and B. A dish is passed over if the pot holds something that it does not
        // use.
        var missing = player.Menu
            .Where(dish => Customers.IsRecipeInOrder(dish.Key))
            .OrderByDescending(dish => Customers.IsDishOnMainQuest(dish.Key))
            .Select(dish => dish.Value.ToList())
            .FirstOrDefault(pot => game.Pot.Contents.All(pot.Remove));
        // An empty remainder means the pot is ready, and no match means it holds a wrong mixture
        // or nothing is wanted. In both cases the pot is clicked.
        if (game.Pot.PlayingAnim)
            Wait(40);
        else if (missing is [var next, ..])
            Bring(next, game.Pot);
        else
            Click(OnScreen(game.Pot.GetInteractionCenter()));
    }

    /// <summary>
    /// Takes one step towards getting the ingredient to the station, and relies on being called
    /// again for the next. For one that comes from a source at the sink, successive calls may fill
    /// the sink, drag the source there and, once the ingredient shows, drag that to the pot.
    /// </summary>
    private void Bring(string name, TouchObject station)
    {
        var config = Rules.dictIngredientConfigs[name];
        if (GameplayManager.Instance.GetIngredientObject(name) is not { } ingredient)
            return;
        if (station is ShinkObject { IsFilled: false } or WindowObject { IsOpen: false })
            Click(OnScreen(station.GetInteractionCenter()));
        else if (ingredient.IsVisible)
            Drag(OnScreen(ingredient.GetInteractionCenter()), Above(station), steadyFrames: 9);
        else if (config.GetInteractionSourceName() is { Length: > 0 } source)
            Bring(source, config.GetInteractionType() == EIngredientInteraction.Shink ? game.Sink : game.Window);
        else if (ingredient.followedObject?.FindAbove<OpenCloseObject>() is { } locker)
            Click(OnScreen(locker.GetInteractionCenter()));
    }

    /// <summary>Waits for a popup, a scene or the quest to change, and acts in the gap before whatever comes next.</summary>
    private void ButtIn()
    {
        // These popups wait for a tap, so without one the situation might not change.
        if (game.TopPopup is CharacterDialog or PopupShowDish)
            TapButton();
        var before = Situation();
        // Steps singly so that the deed lands right after the change. After 60 quiet frames it
        // goes ahead anyway.
        for (var frames = 0; frames < 60 && Situation() == before; frames++)
            Step(1);
        if (IsInKitchen && random.Next(2) == 0)
            RunAway();
        else
            TapButton();

        (UIBase?, string, ECustomerQuestState) Situation() =>
            (game.TopPopup, SceneLoader.ActiveScene, Customers.CurrentCustomerQuestState);
    }

    private void RunAway()
    {
        ClickSoon(() => game.Visible<Button>().FirstOrDefault(button => button.Owner.Name == "Pause"));
        // Two times in three it restarts the level and hammers at once, while things are still
        // being set up. Otherwise it goes home.
        if (random.Next(3) > 0)
        {
            ClickSoon(() => (game.TopPopup as PopupPauseGame)?.btnRetry);
            Hammer();
            return;
        }

        ClickSoon(() => (game.TopPopup as PopupPauseGame)?.btnHome);
        ClickSoon(() => (game.TopPopup as PopupConfirmAction)?.btnOk.button);
    }

    /// <summary>
    /// Searches afresh in each frame, because the popup that holds the button may open only some
    /// frames after the click before. It gives up quietly after 30 frames.
    /// </summary>
    private void ClickSoon(Func<Button?> find)
    {
        for (var frames = 0; frames < 30; frames++)
        {
            if (find() is { } button && game.CanTap(button))
            {
                game.Tap(button);
                return;
            }

            Step(1);
        }
    }

    /// <summary>Presses in every frame, which finds the single frames in which something is half ready.</summary>
    private void Hammer()
    {
        // The place is fixed before the pressing starts, so later presses may hit whatever has
        // moved there since.
        var target = random.Next(2) == 0
            ? AnyOf(game.Visible<TouchObject>())?.GetInteractionCenter()
            : AnyOf(game.Visible<Button>())?.Owner.WorldRect.Center;
        for (var frames = random.Next(1, 30); frames > 0; frames--)
        {
            Pointer.Press(OnScreen(target ?? Vector2.Zero)); // A press ends the one before it.
            Step(1);
        }

        Pointer.Release(Anywhere);
    }

    private void TapAnywhere() => Click(Anywhere);

    /// <summary>
    /// With no steady frames, the pointer is released straight after its last move.
    /// </summary>
    private void DragAnywhere() => Drag(Anywhere, Anywhere, steadyFrames: 0);

    private void TurnWheel() => Pointer.Wheel(Anywhere, random.Next(-9, 10));

    /// <summary>The next press or restart ends it, whatever has opened meanwhile.</summary>
    private void PressAndHold()
    {
        var ingredient = AnyOf(game.Visible<IngredientObject>());
        // There is no release here on purpose. Code that needs a free pointer has to release it
        // first.
        Pointer.Press(ingredient is null ? Anywhere : OnScreen(ingredient.GetInteractionCenter()));
        Pointer.Move(Anywhere);
        Dawdle();
    }

    private void Dawdle() => Wait(150);

    private void Resize() => (game.Screen.Width, game.Screen.Height) = WindowSizes[random.Next(WindowSizes.Length)];

    private void Minimise()
    {
        Pointer.Release(Anywhere);
        game.Runtime.SetSuspended(true);
        // The exponent runs from 0 to 5, so the time away is between a second and about 28 hours,
        // with short and long absences equally likely.
        game.Clock.Advance(TimeSpan.FromSeconds(Math.Pow(10, Around(2.5f, 2.5f))));
        game.Runtime.SetSuspended(false);
    }

    /// <summary>
    /// Shifts add up over a run. Each is between 10 minutes and about 69 days, and one in three
    /// goes backwards.
    /// </summary>
    private void SetTheDate() =>
        game.Clock.DateError += TimeSpan.FromMinutes(Math.Pow(10, Around(3, 2)) * (random.Next(3) == 0 ? -1 : 1));

    /// <summary>
    /// The picture is thrown away. It is drawn so that drawing code runs too, at whatever size and
    /// moment the game has reached.
    /// </summary>
    private void Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(game.Screen.Width, game.Screen.Height));
        game.Runtime.Draw(surface.Canvas);
    }

    /// <summary>Every fourth is a double click, at times within one frame.</summary>
    private void Click(Vector2 point)
    {
        for (var clicks = random.Next(4) == 0 ? 2 : 1; clicks > 0; clicks--)
        {
            Pointer.Press(point);
            Wait(4);
            Pointer.Release(point);
            Wait(4);
        }
    }

    private void Drag(Vector2 from, Vector2 to, int steadyFrames)
    {
        Pointer.Press(from);
        // Takes one to seven moves, and the last is exactly at the target: four moves go to 0.25,
        // 0.5, 0.75 and 1 of the way.
        for (int frame = 1, frames = random.Next(1, 8); frame <= frames; frame++)
        {
            Step(1);
            Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Step(steadyFrames);
        Pointer.Release(to);
    }

    /// <summary>
    /// The upper bound is included and zero is possible, so a wait may pass no frame at all.
    /// </summary>
    private void Wait(int longestFrames) => Step(random.Next(longestFrames + 1));

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++, Frames++)
        {
            if (random.Next(200) == 0) // A stutter.
                game.Clock.Advance(TimeSpan.FromSeconds(random.NextDouble()));
            game.Step();
        }
    }

    /// <summary>
    /// Evenly spread from middle - spread up to middle + spread: Around(3, 2) gives 1 to 5.
    /// </summary>
    private float Around(float middle, float spread) => middle + (2 * random.NextSingle() - 1) * spread;

    /// <summary>
    /// The list is made once, so the count and the pick agree even if the query would give
    /// something else a second time.
    /// </summary>
    private T? AnyOf<T>(IEnumerable<T> things)
        where T : class => things.ToList() is [_, ..] all ? all[random.Next(all.Count)] : null;
}
