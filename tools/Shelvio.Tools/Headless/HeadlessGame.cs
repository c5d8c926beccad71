namespace Shelvio.Tools.Headless;

/// <summary>The real game with its real content, played by code. Its store and services outlive a restart.</summary>
public partial class HeadlessGame(int seed = 1) : HeadlessRun(seed)
{
    public RecordingServices Services { get; } = new();

    /// <summary>The popup on top, if any is open.</summary>
    public UIBase? TopPopup => UIManager.IfPresent?.lstOpenningUI.LastOrDefault(popup => popup.Exists());

    /// <summary>Starts the program and stops short of its first frame.</summary>
    public void Launch(SavedGame? save = null)
    {
        BeginRuntime();
        Services.Install(Runtime);
        ShelvioApp.Start();
        save?.WriteTo(Store);
    }

    /// <summary>Starts the program and waits until the kitchen can be played.</summary>
    public void Start(SavedGame? save = null)
    {
        Launch(save);
        WaitForKitchen();
    }

    /// <summary>Closes the program as a player would, and starts it again.</summary>
    public void Restart()
    {
        Runtime.Quit();
        Crash();
    }

    /// <summary>Starts again from what had reached the disk.</summary>
    public void Crash()
    {
        Kill();
        Start();
    }

    /// <summary>Ends the program with no chance to save.</summary>
    public void Kill()
    {
        EndRuntime();
        Store.DropUnflushed();
    }

    public void WaitForKitchen()
    {
        WaitUntil(() => GameManager.IfPresent?.GameState == EGameState.Gameplay && !LoadingPanel.Instance.IsLoading);
        Step(5);
    }

    /// <summary>Waits until a component of the kind is active and, if it is a popup, has finished opening.</summary>
    public T WaitFor<T>()
        where T : Component
    {
        T? Ready() => Visible<T>().FirstOrDefault(found => found is not UIBase { blockPanel.ActiveSelf: true });

        WaitUntil(() => Ready() is not null, what: typeof(T).Name);
        return Ready()!;
    }

    /// <summary>Taps the close button of the popup on top, once that works, and waits until the popup has gone.</summary>
    public void ClosePopup()
    {
        var popup = TopPopup ?? throw new InvalidOperationException("No popup is open.");
        var close = popup.buttonClose ?? throw new InvalidOperationException($"{popup.Owner.Name} has no close button.");
        Tap(close);
        WaitUntil(() => !popup.IsVisible);
    }

    /// <summary>Leaves the kitchen through the pause popup, and waits for the home screen.</summary>
    public UiHome GoHome()
    {
        Tap(Find<Button>(button => button.Owner.Name == "Pause"));
        Tap(WaitFor<PopupPauseGame>().btnHome);
        Tap(WaitFor<PopupConfirmAction>().btnOk);
        WaitUntil(() => GameManager.Instance.GameState == EGameState.Home);
        return Find<UiHome>();
    }

    /// <summary>Waits for a customer's talk and taps through it.</summary>
    public void FinishTalk()
    {
        var talk = WaitFor<CharacterDialog>();
        WaitUntil(
            () =>
            {
                if (CanTap(talk.btnSkip))
                    Tap(talk.btnSkip);
                return !talk.IsVisible;
            },
            what: "the talk to end");
    }
}
