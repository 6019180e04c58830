using System.Numerics;

namespace Fichas.Engine.Core;

/// <summary>Local position, rotation and scale relative to the parent object.</summary>
public sealed class Transform
{
    private readonly GameObject _owner;

    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    internal Transform(GameObject owner) => _owner = owner;

    /// <summary>
    /// Goes up whenever this transform's own position, rotation or scale changes (not when a parent moves):
    /// whoever keeps something computed from it can tell whether it is still current.
    /// </summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value) return;
            _localPosition = value;
            Version++;
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value) return;
            _localRotation = value;
            Version++;
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value) return;
            _localScale = value;
            Version++;
            // Interface elements are drawn and hit at their scale.
            _owner.Scene.Rescaled(_owner);
        }
    }

    public Transform? Parent => _owner.Parent?.Transform;

    public Matrix4x4 LocalMatrix
    {
        get
        {
            if (_localAt != Version)
            {
                _local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(LocalPosition);
                _localAt = Version;
            }
            return _local;
        }
    }

    /// <summary>Goes up whenever <see cref="WorldMatrix"/> is found changed: this transform, a parent or the parent chain moved.</summary>
    public int WorldVersion { get; private set; }

    // Matrices are kept with what they were made from, so a card moving in small steps does not multiply out
    // its whole parent chain at every step; the products are the same as computed afresh.
    private Matrix4x4 _local, _world;
    private int _localAt = -1, _worldAt = -1, _worldParentAt = -1;
    private Transform? _worldParent;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            var parent = Parent;
            if (parent is null)
            {
                if (_worldAt != Version || _worldParent is not null || _worldParentAt != -1)
                {
                    _world = LocalMatrix;
                    (_worldAt, _worldParent, _worldParentAt) = (Version, null, -1);
                    WorldVersion++;
                }
                return _world;
            }
            var above = parent.WorldMatrix;
            if (_worldAt != Version || _worldParent != parent || _worldParentAt != parent.WorldVersion)
            {
                _world = LocalMatrix * above;
                (_worldAt, _worldParent, _worldParentAt) = (Version, parent, parent.WorldVersion);
                WorldVersion++;
            }
            return _world;
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.WorldMatrix);
        set
        {
            if (Parent is null) { LocalPosition = value; return; }
            Matrix4x4.Invert(Parent.WorldMatrix, out var inv);
            LocalPosition = Vector3.Transform(value, inv);
        }
    }

    public Quaternion Rotation
    {
        // System.Numerics applies the right-hand factor first: the local turn, then the parent's.
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Local Euler angles in degrees (X pitch, Y yaw, Z roll), each read back in 0–360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Angles.ToEulerDegrees(LocalRotation);
        set => LocalRotation = Angles.FromEulerDegrees(value);
    }

    public Vector3 EulerAngles
    {
        get => Angles.ToEulerDegrees(Rotation);
        set => Rotation = Angles.FromEulerDegrees(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public void Rotate(Vector3 eulerDegrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Angles.FromEulerDegrees(eulerDegrees));

    /// <summary>Turns the object so that its forward axis points at the target.</summary>
    public void LookAt(Vector3 target)
    {
        var dir = target - Position;
        if (dir.LengthSquared() < 1e-10f) return;
        Rotation = Angles.LookRotation(Vector3.Normalize(dir), Vector3.UnitY);
    }
}
