using Quorvale.Inputs;

namespace Assets.Scripts.Layouts;

/// <summary>Lets go of the back-key slot only while the handler letting go still holds it, so a layout hidden after
/// the next one was shown does not take the key from it.</summary>
internal static class BackKeySlot
{
    public static void Release(InputConfig input, IEscClickAction handler)
    {
        if (ReferenceEquals(input.EscClick, handler))
            input.EscClick = null;
    }
}
