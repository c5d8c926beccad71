namespace Shelvio.Game.Progress;

/// <summary>When the free coins are on offer again, in Unix seconds.</summary>
public sealed class ShopCachedData : ControllerCachedData
{
    public long nextFreeCoin;

    public override bool IsSound() => DateTimeHelper.IsInCalendar(nextFreeCoin);
}
