using System.Globalization;

namespace Shelvio.Game.UI;

/// <summary>The free coins: a button while they are on offer, and a countdown while they rest.</summary>
public sealed class ShopFreeItem : Component
{
    public required Label txtValue;
    public required Label txtBtn;
    public required Button btn;

    protected override void OnFirstFrame()
    {
        btn.Bind(OnClick);
        txtValue.Text = ShopController.freeCoinValue.ToString(CultureInfo.InvariantCulture);
        EventBus.Subscribe(Constant.EVENT_TIMER_TICK, this, OnTick);
        OnTick();
    }

    private static void OnClick()
    {
        // The button only turns grey at the next tick, and must not pay twice before that.
        if (ShopController.Instance.CanGetFreeCoin())
            ShopController.Instance.ClaimFreeCoin();
    }

    private void OnTick()
    {
        var onOffer = ShopController.Instance.CanGetFreeCoin();
        btn.Interactable = onOffer;
        btn.Image?.Sprite = DataSystem.Instance.dataSprites.dicButtonColor[onOffer ? EButtonColor.Yellow : EButtonColor.Gray];
        txtBtn.Text = onOffer
            ? Helper.GetTMPSpriteText("Ads") + Helper.GetI2Translation("txt_Free")
            : ShopController.Instance.GetFreeCoinCountDown();
    }
}
