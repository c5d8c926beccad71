namespace Shelvio.Game.Foundation;

/// <summary>The run's one owner of a saved record: it announces each change, and writes it with the next frame.</summary>
public abstract class SingletonController<T, D>
    where T : SingletonController<T, D>, new()
    where D : ControllerCachedData, new()
{
    /// <summary>Blank until <see cref="Init"/> has loaded it.</summary>
    protected D cachedData = new();

    private bool firstTime = true;
    private bool firstTick = true;
    private bool waitSaveData;
    private string lastSavedJson = "";

    protected SingletonController() => SavedControllers.Enrol(WriteIfPending);

    public static T Instance => Runtime.Current.Get<T>();

    /// <summary>The record's key in the preference store.</summary>
    public abstract string KeyData();

    /// <summary>The event that announces a change.</summary>
    public abstract string KeyEvent();

    public void Init()
    {
        var stored = Load();
        cachedData = stored ?? new D();
        if (stored is null)
        {
            cachedData.OnNewData();
            OnNewData();
            SaveData();
        }

        cachedData.FirstTimeInit();
        if (firstTime)
            FirstTimeInit();
        OnInitSuccess();
    }

    /// <summary>Marks the record for saving and announces the change.</summary>
    public virtual void OnValueChange()
    {
        // A change to the blank record must never replace the stored one, so it is lost: say so.
        if (firstTime)
            Log.Error($"A change to \"{KeyData()}\" came before the record was loaded, and it is not saved.");
        waitSaveData = !firstTime;
        EventBus.Emit(KeyEvent());
    }

    /// <summary>Deletes the stored record; the one in memory stays.</summary>
    public void ClearData() => Runtime.Current.Host.Preferences.DeleteKey(KeyData());

    protected virtual void OnNewData() { }

    protected virtual void FirstTimeInit()
    {
        firstTime = false;
        EventBus.SubscribeForever(Constant.EVENT_TIMER_TICK, OnTick);
        EventBus.SubscribeForever(Constant.EVENT_TIMER_UPDATE, OnUpdate);
        EventBus.SubscribeForever(Constant.EVENT_TIMER_NEW_DAY, OnNextDay);
        EventBus.SubscribeForever(Constant.EVENT_TIMER_NEW_WEEK, OnNextWeek);
        EventBus.SubscribeForever(Constant.EVENT_TIMER_NEW_MONTH, OnNextMonth);
    }

    protected virtual void OnInitSuccess() { }

    protected virtual void OnNextDay() { }

    protected virtual void OnNextWeek() { }

    protected virtual void OnNextMonth() { }

    /// <summary>Runs once a second of real time.</summary>
    protected virtual void OnTick()
    {
        if (firstTick)
            OnFirstTick();
    }

    protected virtual void OnFirstTick() => firstTick = false;

    /// <summary>Writes the record now, and with it every other record that has changed, so that they stay in step.</summary>
    protected void SaveData()
    {
        waitSaveData = true;
        SavedControllers.SavePending();
    }

    private D? Load()
    {
        var text = GameManager.Instance.GetString(KeyData(), "");

        // A damaged text gives way to the backup's, and that, if it is damaged too, to nothing.
        while (!string.IsNullOrEmpty(text))
        {
            if (RecordJson.Read<D>(text) is { } record)
            {
                if (record.Mend())
                {
                    Log.Warning($"The record \"{KeyData()}\" held values the game cannot produce; they were brought into range.");
                    waitSaveData = true;
                }

                return record;
            }
            text = Runtime.Current.Host.Preferences.SetAsideDamaged(KeyData());
            if (text is not null)
                Runtime.Current.Host.Preferences.Flush();
        }
        return null;
    }

    private void OnUpdate()
    {
        if (waitSaveData)
            SaveData();
    }

    private void WriteIfPending()
    {
        if (!waitSaveData)
            return;

        var json = RecordJson.Write(cachedData);
        if (json != lastSavedJson)
            GameManager.Instance.SetString(KeyData(), json);
        lastSavedJson = json;
        waitSaveData = false;
    }
}
