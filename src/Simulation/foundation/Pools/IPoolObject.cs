namespace Quorvale.Core;

/// <summary>An object a pool shows when it hands it out and hides when it takes it back.</summary>
public interface IPoolObject
{
    void Show();

    void Hide();
}
