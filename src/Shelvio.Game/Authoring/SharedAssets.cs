namespace Shelvio.Game.Authoring;

/// <summary>The tables of pictures, sounds and effects, put together once a run.</summary>
internal sealed class SharedAssets
{
    private const int PotDropSounds = 4;

    private DataAddressableAsset? map;

    /// <summary>The run's tables; where the warm-up runs, it has them made on a thread of their own.</summary>
    public static SharedAssets Current => MadeAhead<SharedAssets>.Take(Make);

    /// <summary>The tracks, which need no table: the warm-up prepares them while the tables are still being read.</summary>
    public IReadOnlyList<AudioClip> Music { get; } = AssetMap.Music();

    public DataAddressableAsset Map => map ??= AssetMap.Build(GameContent.Load(), Music);

    public DataSprites Sprites { get; } = new()
    {
        dicCommomSprites = SpritesNamed<ECommonResource>("icons/"),
        dicItemBg = SpritesNamed<ERarity>("ui/rarity-back-"),
        dicItemBorder = SpritesNamed<ERarity>("ui/rarity-border-"),
        dicButtonColor = SpritesNamed<EButtonColor>("ui/button-"),
        dicRarityColor = new()
        {
            [ERarity.Common] = Color.Hex(0xB8A898),
            [ERarity.Great] = Color.Hex(0x7CC45A),
            [ERarity.Rare] = Color.Hex(0x58A8E0),
            [ERarity.Epic] = Color.Hex(0xA478D8),
            [ERarity.Legend] = Color.Hex(0xF5A83C),
            [ERarity.Mythical] = Color.Hex(0xE8584C),
        },
        dicSettingIcon = Table((EGameSetting _) => new Dictionary<bool, Sprite>
        {
            [true] = Assets.Sprite("ui/switch-on"),
            [false] = Assets.Sprite("ui/switch-off"),
        }),
    };

    /// <summary>The kitchen's own effects: one copy a run, which the warm-up decodes before the kitchen plays them.</summary>
    public AudioClip Pouring { get; } = AudioObjects.Effect("Pouring");

    public List<AudioClip> PotDrops { get; } = [.. Enumerable.Range(1, PotDropSounds).Select(number => AudioObjects.Effect($"PotDrop{number}"))];

    public DataSoundEffect Sounds { get; } = new()
    {
        dicSfx = Table<ESfx, AudioClip?>(sfx => AudioClip.Load(sfx.ToString(), Assets.PathOf($"sound/effects/{sfx}.ogg"))),
    };

    public DataFx Effects { get; } = new()
    {
        dicEffect = new()
        {
            [EAnimationEffectType.StarFx] = Particles("ui/star-on", Color.White, spread: 1.5f),
            [EAnimationEffectType.SlotGlow] = Particles("ui/glow", Color.White, spread: 0),
            [EAnimationEffectType.CoinFx] = Particles("icons/coin", Color.White, spread: 1.5f),
            [EAnimationEffectType.FrozenFx] = Particles("ui/glow", Color.Hex(0xA8E0FF), spread: 0.6f),
        },
    };

    /// <summary>Starts making the tables on a thread of their own, and says when they are made.</summary>
    public static Task<SharedAssets> MakeAhead()
    {
        MadeAhead<SharedAssets>.Start(Make);
        return MadeAhead<SharedAssets>.Making ?? Task.FromResult(Current);
    }

    private static SharedAssets Make() => new();

    private static Dictionary<TKey, TValue> Table<TKey, TValue>(Func<TKey, TValue> valueOf)
        where TKey : struct, Enum => Enum.GetValues<TKey>().ToDictionary(key => key, valueOf);

    private static Dictionary<TKey, Sprite> SpritesNamed<TKey>(string prefix)
        where TKey : struct, Enum => Table((TKey key) => Assets.Sprite(prefix + key.ToString().ToLowerInvariant()));

    private static Func<SceneObject, ParticleEmitter> Particles(string picture, Color color, float spread) => parent =>
        new SceneObject("Particles", parent)
            .Add(new ParticleEmitter { Sprite = Assets.Sprite(picture), Color = color, Spread = spread });
}
