namespace Assets.Scripts.Loaders;

/// <summary>A step of the second loading phase, run at Play once the world's countries and provinces exist.</summary>
public interface ILateLoadingOperation<in T> : ILoadingOperation<T>
{
}
