namespace Assets.Scripts.Loaders;

/// <summary>One step of loading a game from a record.</summary>
public interface ILoadingOperation<in T>
{
    void Load(T data);
}
