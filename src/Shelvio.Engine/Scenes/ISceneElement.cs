namespace Shelvio.Engine.Scenes;

/// <summary>An object or one of its components, for code that needs only the object and takes either.</summary>
public interface ISceneElement : IMortal
{
    SceneObject Owner { get; }
}
