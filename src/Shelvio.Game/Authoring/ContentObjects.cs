/*
 * Loads the tables, takes the shared assets and registers the managers through which the game
 * reaches both. The loaded tables go into DataSystem beside the shared sprites, sounds and
 * effects, while the shared address map goes to AddressableManager.
 */
namespace Shelvio.Game.Authoring;

/// <summary>Builds the managers that hand out the game's tables, assets and pooled objects.</summary>
public static class ContentObjects
{
    public static void Build()
    {
        var content = GameContent.Load();
        var shared = SharedAssets.Current;
        // Set before the managers are added, so pictures inside texts can be resolved from then
        // on.
        InlineSprites.Resolver = ResourceFolder.InlineSprite;

        Managers.Add(new DataSystem
        {
            dataSprites = shared.Sprites,
            dataGamePrefabs = new DataGamePrefabs
            {
                uIFlyingObject = RewardTemplates.FlyingObject,
                uiResourceItem = RewardTemplates.ResourceItem,
                coinAnimItem = RewardTemplates.Coin,
            },
            dataSoundEffect = shared.Sounds,
            dataAnimationEffect = shared.Effects,
            dataRecipe = content.Recipes,
            dataCustomer = content.Customers,
            dataRanking = content.Ranking,
            dataAchievement = content.Achievements,
        });
        Managers.Add(new AddressableManager { dataAddressableAsset = shared.Map });
        Managers.Add(new ObjectPooler());
    }
}
