namespace Quorvale.Engine.Ui;

/// <summary>
/// Labels shown side by side at one font size, such as the captions of a row of buttons: each best-fit label of the
/// group is drawn at the smallest size any shown member fits at, so a longer translation shrinks the whole row
/// rather than one button of it. A member takes the others' sizes as last laid out, so a change shows on the next frame.
/// </summary>
public sealed class BestFitGroup
{
    private readonly List<TextLabel> _labels = new();

    public IReadOnlyList<TextLabel> Labels => _labels;

    public void Add(TextLabel label)
    {
        ArgumentNullException.ThrowIfNull(label);
        if (label.BestFitGroup == this)
            return;
        label.BestFitGroup?._labels.Remove(label);
        label.BestFitGroup = this;
        _labels.Add(label);
    }

    internal float SmallestFittedSizeBesides(TextLabel label)
    {
        float smallest = float.PositiveInfinity;
        for (int i = 0; i < _labels.Count; i++)
        {
            var other = _labels[i];
            if (other != label && other.BestFit && other.IsActiveAndEnabled)
                smallest = MathF.Min(smallest, other.FittedFontSize);
        }
        return smallest;
    }
}
