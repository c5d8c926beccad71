namespace Shelvio.Game.UI;

/// <summary>Builds a popup, inside the given parent.</summary>
public delegate UIBase PopupTemplate(SceneObject parent);

/// <summary>Creates each popup on first use, keeps the list of open ones, and resumes the kitchen when the last closes.</summary>
public partial class UIManager : Singleton<UIManager>
{
    public const string TemplateFolder = "01 Prefabs/UI/";

    /// <summary>By path: <see cref="TemplateFolder"/> and the popup's name.</summary>
    public required IReadOnlyDictionary<string, PopupTemplate> templates;

    /// <summary>In the order they were shown.</summary>
    public readonly List<UIBase> lstOpenningUI = [];

    public readonly Dictionary<string, UIBase> dicUsedUI = [];

    private readonly List<Action> lstPendingUI = [];

    // Coins waiting for their turn to fly. None wait, as every swarm sets off at once.
    private readonly List<string> lstWaitFlying = [];

    // Each scene registers its own panel and screen; they read as null once that scene is gone.
    public SafeArea? uISafeZone { get => field.IfExists(); set; }

    public UiHome? uIHome { get => field.IfExists(); set; }

    public UiGameplay? uIGameplay { get => field.IfExists(); set; }

    public bool Initialized { get; set; }

    public IEnumerator IEHomeInit()
    {
        yield return IEPrepareScene();
        yield return Wait.Until(() => uIHome is not null);
        uIHome?.InitHome();
        Initialized = true;
    }

    public IEnumerator IEGamgeInit()
    {
        yield return IEPrepareScene();
        yield return Wait.Until(() => uIGameplay is not null);
        yield return Wait.Frame;
        Initialized = true;
    }

    public void HomeInit() { }

    /// <summary>The scene's popup of that name, inactive when new. Null without a template, and between two scenes.</summary>
    public virtual UIBase? GetUI(string name)
    {
        if (dicUsedUI.GetValueOrDefault(name).IfExists() is { } cached)
            return cached;
        if (GetUIByPath(name) is not { } template)
        {
            Log.Error($"There is no popup template {TemplateFolder}{name}.");
            return null;
        }
        if (uISafeZone?.uiParent is not { } parent)
            return null;

        var popup = template(parent);
        popup.Owner.Name = name;
        popup.Owner.LocalPosition = Vector2.Zero;
        popup.Owner.LocalScale = Vector2.One;
        popup.SetVisible(false);
        return dicUsedUI[name] = popup;
    }

    public virtual PopupTemplate? GetUIByPath(string name) => templates.GetValueOrDefault(TemplateFolder + name);

    /// <summary>The end of every hide.</summary>
    public void Close(UIBase uI)
    {
        DebugCustom.Log("Close popup", uI.Owner.Name);
        lstOpenningUI.Remove(uI);
        ForgetDestroyedPopups();
        if (lstOpenningUI.Count == 0 && GameplayManager.IfPresent is { State: EGamePlayState.Pause } kitchen)
            kitchen.SetState(kitchen.LastState);
    }

    /// <summary>Runs an action at the next tick of a prepared scene.</summary>
    public void PendingAction(Action action) => lstPendingUI.Add(action);

    public virtual void Back()
    {
        DebugCustom.Log("Escape");
        ForgetDestroyedPopups();
        if (lstOpenningUI is not [.., var top])
            return;
        DebugCustom.Log(top.Owner.Name);
        if (top.allowBackKey)
            top.Hide();
    }

    public void CloseAllOldPopup() => HideFromTop(spared: 1);

    public void CloseAllPopup() => HideFromTop(spared: 0);

    protected override void OnFirstFrame() => EventBus.Subscribe(Constant.EVENT_TIMER_TICK, this, OnTick);

    private IEnumerator IEPrepareScene()
    {
        ForgetDestroyedPopups();
        yield return Wait.Until(() => uISafeZone is not null);
    }

    // Only the last scene's popups go: one may already have been opened in the new scene.
    private void ForgetDestroyedPopups()
    {
        lstOpenningUI.RemoveAll(popup => !popup.Exists());
        foreach (var (name, popup) in dicUsedUI)
        {
            if (!popup.Exists())
                dicUsedUI.Remove(name);
        }
    }

    private void HideFromTop(int spared)
    {
        ForgetDestroyedPopups();
        foreach (var popup in lstOpenningUI.SkipLast(spared).Reverse().Where(popup => popup.allowBackKey).ToList())
            popup.Hide();
    }

    private void OnTick()
    {
        if (!Initialized || lstPendingUI.Count == 0)
            return;
        Action[] due = [.. lstPendingUI];
        lstPendingUI.Clear();
        foreach (var action in due)
            Log.Guard(action);
    }
}
