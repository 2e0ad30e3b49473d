using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>Stands in for the game saver until the persistence service exists: writes nothing, logs the request.</summary>
public sealed class LoggingGameSaver : IGameSaver
{
    public void Save(string saveName) => Log.Info("No game saver is bound; the save " + saveName + " was not written");
}
