using Quorvale.Core;

namespace Quorvale;

/// <summary>A set of divisions that announces its real changes.</summary>
public class DivisionContainer : ReactiveHashSet<Division>
{
    public DivisionContainer()
    {
    }

    public DivisionContainer(IEnumerable<Division> divisions) : base(divisions)
    {
    }
}
