using System.Numerics;

namespace Quorvale.Engine.Core;

/// <summary>
/// Position, rotation about the view axis and scale of an object relative to its parent.
/// World values are composed along the parent chain on request.
/// </summary>
public sealed class Transform
{
    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }

    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;

    /// <summary>Moving an object changes its parent's layout inputs (see <see cref="GameObject.LayoutVersion"/>).</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value)
                return;
            _localPosition = value;
            GameObject.Parent?.NoteLayoutChanged();
        }
    }

    /// <summary>Rotation about the Z axis, in degrees.</summary>
    public float LocalRotation { get; set; }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;
            _localScale = value;
            GameObject.Parent?.NoteLayoutChanged();
        }
    }

    public Transform? Parent => GameObject.Parent?.Transform;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            var local = Matrix4x4.CreateScale(LocalScale)
                        * Matrix4x4.CreateRotationZ(LocalRotation * MathF.PI / 180f)
                        * Matrix4x4.CreateTranslation(LocalPosition);
            return Parent is { } parent ? local * parent.LocalToWorld : local;
        }
    }

    public Vector3 Position
    {
        get => Parent is { } parent ? Vector3.Transform(LocalPosition, parent.LocalToWorld) : LocalPosition;
        set
        {
            if (Parent is { } parent && Matrix4x4.Invert(parent.LocalToWorld, out var inverse))
                LocalPosition = Vector3.Transform(value, inverse);
            else
                LocalPosition = value;
        }
    }

    public Vector3 LossyScale => Parent is { } parent ? LocalScale * parent.LossyScale : LocalScale;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public void CopyFrom(Transform other)
    {
        LocalPosition = other.LocalPosition;
        LocalRotation = other.LocalRotation;
        LocalScale = other.LocalScale;
    }
}
