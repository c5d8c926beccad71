namespace Shelvio.Game.UI;

/// <summary>The backgrounds of a cell.</summary>
public sealed record CellBacks(Sprite bgSelected, Sprite bgUnselected, Sprite bgLocked);

/// <summary>One square of a cook-book grid: a picture, or its shadow while the entry is locked.</summary>
public abstract class CookbookCell : Component
{
    public required Image bg;
    public required CellBacks backs;
    public required Image icon;
    public required Image iconLocked;
    public required SceneObject tagNew;

    /// <summary>The ingredient or dish on show; empty until the cell is first filled.</summary>
    public string ItemName { get; private set; } = "";

    public virtual void OnClick() => RecipeController.Instance.SetSelectedItem(ItemName);

    public void OnDataUpdate()
    {
        if (ItemName.Length > 0)
            Refresh();
    }

    protected abstract void Refresh();

    protected override void OnFirstFrame()
    {
        EventBus.Subscribe(Constant.ON_RECIPE_DATA_UPDATE, this, OnDataUpdate);
        Owner.Find<Button>()?.Bind(OnClick);
    }

    protected void Init(string? name)
    {
        SetVisible(!string.IsNullOrEmpty(name));
        if (string.IsNullOrEmpty(name))
            return;
        ItemName = name;
        Refresh();
    }

    protected void ShowPicture(Sprite? picture) => icon.Sprite = iconLocked.Sprite = picture;

    protected void ShowState(bool unlocked, bool isNew)
    {
        var selected = ItemName == RecipeController.Instance.SelectedItem;
        bg.Sprite = selected ? backs.bgSelected : unlocked ? backs.bgUnselected : backs.bgLocked;
        icon.SetVisible(unlocked);
        iconLocked.SetVisible(!unlocked);
        tagNew.SetActive(isNew);
    }
}
