namespace Quorvale.Inputs;

/// <summary>A side panel of the game screen that is opened for one object: a province, or a foreign country.</summary>
public interface ISidePanel<T> where T : class
{
    /// <summary>True while the panel is shown.</summary>
    bool IsActive { get; }

    /// <summary>The object the panel was last opened for.</summary>
    T? Current { get; }

    /// <summary>Shows the panel for <paramref name="target"/>, closing the other side panels.</summary>
    void Open(T target);
}
