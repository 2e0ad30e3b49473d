using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Themes;

/// <summary>Makes the run's theme once, while the project context installs: a copy of the shipped theme.</summary>
public sealed class ThemeSetuper : Component
{
    [SerializeField] private ThemeConfig _default = null!;

    public void SetDefault(ThemeConfig theme) => _default = theme;

    public ThemeConfig Setup() => _default.Copy();
}
