namespace Kobbler.Engine;

public sealed partial class Entity
{
    Vector2 localPosition;
    float localRotation;
    Vector2 localScale = Vector2.One;
    Matrix3x2 localMatrix = Matrix3x2.Identity;

    Vector2 positionBeforeStep;
    float rotationBeforeStep;
    long movedInStep = -1;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Teleported();
        }
    }

    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Teleported();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            localMatrix = Compose(localPosition, localRotation);
            NotifyMoved();
        }
    }

    public Vector2 Position
    {
        get => Parent?.ToWorld(localPosition) ?? localPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Degrees anticlockwise in the world; not wrapped.</summary>
    public float Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation + Parent.Handedness * localRotation;
        set => LocalRotation = RotationInParent(value);
    }

    /// <summary>Its scale times those above it.</summary>
    public Vector2 Scale => localScale * (Parent?.Scale ?? Vector2.One);

    /// <summary>From its own space to the world's.</summary>
    public Matrix3x2 Matrix => Parent is null ? localMatrix : localMatrix * Parent.Matrix;

    /// <summary>Like <see cref="Matrix"/>, but between the last two steps, so that motion is smooth at any refresh rate.</summary>
    public Matrix3x2 DrawMatrix
    {
        get
        {
            var local = movedInStep != Clock.StepCount ? localMatrix : Compose(
                Vector2.Lerp(positionBeforeStep, localPosition, Clock.StepBlend),
                rotationBeforeStep + Maths.AngleBetween(rotationBeforeStep, localRotation) * Clock.StepBlend);
            return Parent is null ? local : local * Parent.DrawMatrix;
        }
    }

    // Below a mirrored entity, angles turn the other way.
    float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    /// <summary>Teleports it to a position and rotation in the world.</summary>
    public void SetPose(Vector2 position, float rotation)
    {
        localRotation = RotationInParent(rotation);
        Position = position;
    }

    /// <summary>Moves it as the work of this step: it is drawn on its way there, and no component hears OnMoved.</summary>
    public void StepTo(Vector2 position, float rotation)
    {
        if (movedInStep != Clock.StepCount)
        {
            (positionBeforeStep, rotationBeforeStep, movedInStep) = (localPosition, localRotation, Clock.StepCount);
        }

        localPosition = Parent?.ToLocal(position) ?? position;
        localRotation = RotationInParent(rotation);
        localMatrix = Compose(localPosition, localRotation);
    }

    float RotationInParent(float rotation) => Parent is null ? rotation : (rotation - Parent.Rotation) * Parent.Handedness;

    Matrix3x2 Compose(Vector2 position, float rotation)
    {
        var (sin, cos) = rotation == 0 ? (0, 1) : MathF.SinCos(rotation * Maths.Radians);
        return new(cos * localScale.X, sin * localScale.X, -sin * localScale.Y, cos * localScale.Y, position.X, position.Y);
    }

    void Teleported()
    {
        movedInStep = -1;
        localMatrix = Compose(localPosition, localRotation);
        NotifyMoved();
    }

    void NotifyMoved()
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].NotifyMoved();
        }

        for (int i = 0; i < children.Count; i++)
        {
            children[i].NotifyMoved();
        }
    }
}
