namespace Quorvale;

/// <summary>Saves the running game under a name (the file gets the saves folder and extension).</summary>
public interface IGameSaver
{
    /// <summary>Captures and writes the game before it returns.</summary>
    void Save(string saveName);

    /// <summary>
    /// Captures the game now and writes it while the game goes on; the caller finishes the save on its own thread
    /// once <see cref="PendingSave.IsWritten"/> holds. A saver without a writer of its own saves at once.
    /// </summary>
    PendingSave SaveInBackground(string saveName)
    {
        Save(saveName);
        return PendingSave.Written;
    }

    /// <summary>
    /// Does the first-use work of taking a background record ahead of the first save, off the change of month, and
    /// keeps ready what that record will need as the game grows: asked for in each frame until the first save is
    /// started. False while there is no world to do it with yet. A saver that has no such work has nothing to do.
    /// </summary>
    bool PrepareFirstSave() => true;
}
