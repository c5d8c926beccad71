namespace Shelvio.Game.Data;

/// <summary>The clip of each sound effect.</summary>
public sealed class DataSoundEffect
{
    public Dictionary<ESfx, AudioClip?> dicSfx = [];

    /// <summary>Gives every effect that lacks an entry a silent one.</summary>
    public void GenDic()
    {
        foreach (var sfx in Helper.GetListEnum<ESfx>())
            dicSfx.TryAdd(sfx, null);
    }
}
