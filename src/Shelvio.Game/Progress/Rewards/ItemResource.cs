namespace Shelvio.Game.Progress;

/// <summary>A resource that comes in an amount.</summary>
public abstract class ItemResource : GameResource
{
    /// <summary>Negative for a cost.</summary>
    public int resourceValue;

    /// <summary>The name of the resource's type, on which the keys of its texts are built.</summary>
    protected abstract string TypeName { get; }

    public override bool VisualInventory() => VisualReward() && resourceValue > 0;

    public override string GetName() => Helper.GetI2Translation($"{TypeName}_name");

    public override string GetDesc() => Helper.GetI2Translation($"{TypeName}_desc");

    public override string GetTextValue() => Helper.GetTextResourceValue(resourceValue);

    public override string GetRewardDataString() => FormattableString.Invariant($"{GetType().Name}|{TypeName}|{resourceValue}");

    public abstract bool CanUseResource();

    /// <summary>Prepares the button that uses the resource, if it has one.</summary>
    public abstract void SetupButton(CommonButton button);
}
