namespace Quorvale;

/// <summary>Saves the running game under a name (the file gets the saves folder and extension).</summary>
public interface IGameSaver
{
    void Save(string saveName);
}
