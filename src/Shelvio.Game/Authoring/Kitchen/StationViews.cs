namespace Shelvio.Game.Authoring;

/// <summary>The pot, the sink and the window, each with the zone that catches ingredients for it.</summary>
internal static class StationViews
{
    /// <summary>
    /// World units a second. A hand still drifting as it lets go over a station sends its ingredient off at about 3, and
    /// that goes in; a flick leaves at 5, and flies on over the station.
    /// </summary>
    private const float GentleRelease = 3.5f;

    public static PotObject Pot(KitchenSet set)
    {
        var place = set.Layout.Pot;
        var pot = set.Place("Pot", place.Touch);
        pot.Add(new StationRefusals());
        set.Place("Catch", place.Catch, pot).Add(new PotInteractionZone());
        set.Place("Drop", place.Drop, pot).Add(new PotInteractionZone { FastestEntry = GentleRelease });

        // Each picture is as wide as one of the three panes on the stove.
        var contents = new Label { FontSize = 62, HorizontalAlignment = HorizontalAlignment.Left };
        return KitchenSet.Touchable(pot, new PotObject
        {
            potAnimation = set.Rig("pot", place.Box, pot),
            animIdle = "idle",
            animDrop = "drop",
            animCook = "cook",
            eventReleaseFood = "release",
            txtRecipe = set.Text("Contents", place.Label, pot, contents),
            lstDropSfx = [.. SharedAssets.Current.PotDrops],
        });
    }

    public static ShinkObject Sink(KitchenSet set)
    {
        var place = set.Layout.Sink;
        var sink = set.Place("Sink", place.Touch);
        sink.Add(new StationRefusals());
        var view = new SceneObject("View", sink);
        set.Place("Catch", place.Catch, sink).Add(new ShinkInteractionZone());
        set.Place("Basin", place.Catch, view).Add(new SinkBasin());
        set.Place("Drop", place.Drop, sink).Add(new ShinkInteractionZone { FastestEntry = GentleRelease });
        set.Place("Opening", place.Opening, sink).Add(new SpriteMask());
        return KitchenSet.Touchable(sink, new ShinkObject
        {
            view = view,
            shinkSkeletonAnimation = set.Rig("sink", place.Box, view),
            waterSkeletonAnimation = set.Rig("splash", place.Splash, view, Constant.SORTING_ODER_Fx),
            animDrainIdle = "drain-idle",
            animDrain = "drain",
            animFill = "fill",
            animFilledIdle = "filled-idle",
            animDrop = "drop",
            animSpitOut = "spit-out",
            pouringAudioSource = view.Add(new AudioSource
            {
                Clip = SharedAssets.Current.Pouring,
                Loop = true,
                Volume = 0,
                PlayWhenEnabled = true,
            }),
        });
    }

    public static WindowObject Window(KitchenSet set)
    {
        var place = set.Layout.Window;
        var window = set.Place("Window", place.Touch);
        window.Add(new StationRefusals());
        var view = new SceneObject("View", window);
        set.Place("Catch", place.Catch, window).Add(new WindowInteractionZone());
        set.Place("Drop", place.Drop, window).Add(new WindowInteractionZone { FastestEntry = GentleRelease });
        set.Place("Opening", place.Opening, window).Add(new SpriteMask());
        return KitchenSet.Touchable(window, new WindowObject
        {
            view = view,
            windowClose = set.Picture("window-closed", place.Box, view).Owner,
            windowOpen = set.Picture("window-open", place.Box, view).Owner,
        });
    }
}
