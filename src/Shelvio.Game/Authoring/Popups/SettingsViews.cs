/*
 * Builds the settings popup and the language list. Each settings row starts as a SettingRow, with
 * icon and name, to which SliderRow, SwitchRow or LanguageRow adds a control and the component
 * that works it. Sliders and switches are told apart by the EGameSetting value they carry, so a
 * new setting needs only another call in BuildSettings, room permitting.
 */
namespace Shelvio.Game.Authoring;

/// <summary>The settings popup and its list of languages.</summary>
public static class SettingsViews
{
    private const float RowWidth = 820;
    private const float RowHeight = 140;

    public static UIBase BuildSettings(SceneObject parent)
    {
        var frame = PopupFrame.Paper(parent, 960, 1060);
        frame.AddTitle("txt_Settings");

        // Five rows take 5 * 140 + 4 * 18 = 772 of the 800; a sixth would not fit.
        var rows = frame.Panel.Column("Rows", RowWidth, 800, spacing: 18).At(0, 20);
        SliderRow(rows, EGameSetting.Music, "icons/music", "txt_Music");
        SliderRow(rows, EGameSetting.Sound, "icons/sound", "txt_Sound");
        SwitchRow(rows, EGameSetting.Vibration, "icons/vibration", "txt_Vibration");
        SwitchRow(rows, EGameSetting.Notify, "icons/bell", "txt_Notify");
        LanguageRow(rows);

        return frame.Finish(new PopupSetting
        {
            bgRectTransform = frame.Panel,
            txtVersion = frame.Panel.InkText(32, 400, 50).Colored(Palette.SoftInk).At(Anchor.Bottom, 0, 105),
        });
    }

    public static UIBase BuildLanguageList(SceneObject parent)
    {
        var frame = PopupFrame.Paper(parent, 960, 1300);
        frame.AddTitle("txt_Language");

        var grid = frame.Panel.Child("Languages").Stretched(top: 110, bottom: 80);
        // Cards of 400 by 120 at this pitch leave 16 between them both ways. The panel has 1300 -
        // 110 - 80 = 1110 for the grid, enough for eight rows, or sixteen languages.
        grid.Add(new GridLayout { Columns = 2, Pitch = new Vector2(416, 136) });
        foreach (var language in Enum.GetValues<ELanguage>())
        {
            var button = grid.Picture("ui/card", 400, 120).AsButton(palesWhenInert: false).WithSound();
            var name = button.InkText(42, 350, 90).At(0, 2);
            name.LanguageHint = language.ToString();
            button.Owner.Add(new ButtonSelectLanguage
            {
                language = language,
                txtLanguage = name,
                bgSelected = Assets.Sprite("ui/card-selected"),
                bgUnselected = Assets.Sprite("ui/card"),
            });
        }
        return frame.Finish(new PopupSelectLanguage());
    }

    /// <summary>An icon and a name, with room for a control of the given width on the right.</summary>
    private static SceneObject SettingRow(SceneObject rows, string icon, string key, float controlWidth)
    {
        var row = rows.Picture("ui/card", RowWidth, RowHeight).Owner;
        // The name gets what the control leaves, less 136 for the icon's side and 39 to spare: 820
        // - 410 - 175 = 235 beside a slider. Half of it is added to 136 below because the text is
        // placed by its centre, which keeps all names starting at the same point.
        var nameWidth = RowWidth - controlWidth - 175;
        row.Picture(icon, 88, 88).At(Anchor.Left, 72, 0);
        row.InkText(42, nameWidth, 100, key).Aligned(HorizontalAlignment.Left).At(Anchor.Left, 136 + nameWidth / 2, 0);
        return row;
    }

    private static void SliderRow(SceneObject rows, EGameSetting setting, string icon, string key)
    {
        var row = SettingRow(rows, icon, key, controlWidth: 410);
        // The Slider is attached to this box, as high as the row and 40 wider than the track at
        // each end, and not to the thin track.
        var grip = row.Child("Slider", 420, RowHeight).At(Anchor.Right, -225, 0);
        var track = grip.Picture("ui/bar-back", 340, 48);
        var fill = track.Picture("ui/bar-fill", 340, 48);
        // The knob is created after the fill, on the same track, so that it comes later among the
        // track's children.
        var slider = grip.Add(new Slider { Fill = fill, Knob = track.Picture("ui/slider-knob").Owner });
        row.Add(new ValueSettingItem { settingType = setting, slider = slider });
    }

    private static void SwitchRow(SceneObject rows, EGameSetting setting, string icon, string key)
    {
        var row = SettingRow(rows, icon, key, controlWidth: 190);
        // The button has no picture of its own. The on and off pictures lie on the same spot
        // inside it, and the item gets both in order to show the one that applies.
        var toggle = row.Child("Switch", 200, RowHeight).At(Anchor.Right, -115, 0).Add(new Button()).WithSound();
        row.Add(new ToggleSettingItem
        {
            settingType = setting,
            btnToggle = toggle,
            settingOn = toggle.Picture("ui/switch-on").Owner,
            settingOff = toggle.Picture("ui/switch-off").Owner,
        });
    }

    private static void LanguageRow(SceneObject rows)
    {
        var row = SettingRow(rows, "icons/globe", "txt_Language", controlWidth: 390);
        // The caption has no key, since its text is the item's to set through txtLanguage.
        var button = row.ColorButton(EButtonColor.Blue, 380, 106).At(Anchor.Right, -218, -2).WithSound();
        button.Owner.Add(new ButtonLanguageSetting { txtLanguage = button.Caption(fontSize: 40) });
    }
}
