namespace Shelvio.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>Waits for a manager, and for at least one frame.</summary>
    private static IEnumerator IEAwait(Wait managerIsThere)
    {
        yield return Wait.Frame;
        yield return managerIsThere;
    }

    private static void InitControllers()
    {
        // The level is an achievement counter, so that controller comes first. The timer comes last,
        // so that every other controller sees a new day before the timer moves the boundary.
        AchievementController.Instance.Init();
        PlayerResource.Instance.Init();
        PlayerInfoController.Instance.Init();
        GameSettingController.Instance.Init();
        RecipeController.Instance.Init();
        CustomerController.Instance.Init();
        ShopController.Instance.Init();
        TimerController.Instance.Init();
    }

    private IEnumerator IEStartUp()
    {
        if (!IsEditor)
            IsTester = false;
        yield return Wait.Frame;

        yield return IEAwait(LoadingPanel.UntilPresent);
        LoadingPanel.Instance.StartLoading();
        yield return IEAwait(DataSystem.UntilPresent);
        MaxLevel = DataSystem.Instance.dataCustomer.lstCustomerQuests.Count;
        yield return IEAwait(RetentionNotifier.UntilPresent);
        yield return IEAwait(FirebaseManager.UntilPresent);
        FirebaseManager.Instance.InitFirebase();
        yield return Wait.Frame;

        yield return IEAwait(AddressableManager.UntilPresent);
        InitControllers();
        yield return Wait.Frame;

        AudioManager.Instance.GameInit();
        Initilized = true;
        StartRoutine(IEIntervalAction(TickSeconds, ignoreTimeScale: true, OnTick));
        RetentionNotifier.Instance.InitSchedule();
        GoSceneGameplay();
        yield return LoadingPanel.Instance.EndLoading();

        TenjinObject.Instance.GetTenjinInstance().SendEvent("Start Game");
    }
}
