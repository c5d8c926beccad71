namespace Shelvio.Game.Progress;

/// <summary>Something that can be granted, and that knows how to show itself in a reward cell.</summary>
public abstract class GameResource
{
    /// <summary>Reads a reward-data text such as "CommonResource|Coin|100"; null for anything else.</summary>
    public static GameResource? GetResource(string input)
    {
        switch (input.Split('|'))
        {
            case [nameof(CommonResource), var name, var value, ..] when Helper.TryToEnum(name, out ECommonResource type):
                return new CommonResource(type, Helper.ParseInt(value));
            case [nameof(VirtualResource), var name, var value, ..] when Helper.TryToEnum(name, out EVirtualResource type):
                return new VirtualResource(type, Helper.ParseInt(value));
            default:
                DebugCustom.LogError("Null Parse Resource, " + input);
                return null;
        }
    }

    /// <summary>Whether the reward popup shows it.</summary>
    public abstract bool VisualReward();

    public abstract bool VisualInventory();

    public abstract Sprite GetIcon();

    public virtual Sprite GetBG() => DataSystem.Instance.dataSprites.dicItemBg[GetResourceRarity()];

    public virtual Sprite GetBorder() => DataSystem.Instance.dataSprites.dicItemBorder[GetResourceRarity()];

    public abstract string GetName();

    public abstract string GetDesc();

    public abstract string GetTextValue();

    /// <summary>Whether the two are amounts of the same thing.</summary>
    public abstract bool CompareType(GameResource other);

    public abstract ERarity GetResourceRarity();

    public abstract string GetRewardDataString();
}
