/*
 * Keeps the chosen rating in one field that the stars write and UpdateRating draws. The rate
 * button then compares it with GoodRating: 3 just hides the popup, 4 opens the rating page.
 */
namespace Shelvio.Game.UI;

/// <summary>Five stars to choose from; a good rating leads to the store page.</summary>
public sealed class PopupRating : UIBase
{
    private const int GoodRating = 4;

    public required Button btnRate;

    /// <summary>Each carries a button.</summary>
    public required IReadOnlyList<IconOnOff> lstStars;

    /// <summary>
    /// Starts at five and is not reset by Show, so a later showing begins with the last choice.
    /// </summary>
    private int rating = 5;

    public override void Show()
    {
        base.Show();
        UpdateRating();
    }

    protected override void OnFirstFrame()
    {
        foreach (var (index, star) in lstStars.Index())
        {
            star.Owner.Get<Button>().Bind(() =>
            {
                rating = index + 1;
                UpdateRating();
            });
        }
        btnRate.Bind(OnClickRate);
    }

    private void UpdateRating()
    {
        foreach (var (index, star) in lstStars.Index())
            star.SetOn(index < rating);
    }

    private void OnClickRate()
    {
        if (rating < GoodRating)
            Hide();
        else
            Runtime.Current.Host.Device.OpenLink(ServicesConfig.Current.RatingPage);
    }
}
