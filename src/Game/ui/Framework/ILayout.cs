namespace Quorvale.UI;

/// <summary>A unit of screen that is shown and hidden, announcing both.</summary>
public interface ILayout
{
    event Handle? OnShow;

    event Handle? OnHide;

    /// <summary>The layout object's own active flag, whatever its parents are.</summary>
    bool IsActive { get; }

    void Show();

    void Hide();
}
