using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>The stock of one template in a depot, never below 0.</summary>
[Serializable]
public class DepotElement
{
    [SerializeField] private TemplateType type;
    [SerializeField] private float count;

    public DepotElement()
    {
    }

    public DepotElement(TemplateType type, float count)
    {
        this.type = type;
        this.count = count;
    }

    /// <summary>Raised with the stored count on every set.</summary>
    public event OnValueChange<float>? CountChanged;

    public TemplateType Type => type;

    public float Count
    {
        get => count;
        set
        {
            if (value < 0)
            {
                Log.Warning(string.Format("Count ({0}) can not been less than 0", value));
                value = 0;
            }
            count = value;
            CountChanged?.Invoke(value);
        }
    }
}
