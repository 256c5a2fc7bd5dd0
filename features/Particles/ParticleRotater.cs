namespace Zelkor.Feature.Effect;

/// <summary>Spins its object at a steady rate.</summary>
[SceneData]
public sealed class ParticleRotater : Behaviour, IUpdate
{
    /// <summary>Euler angles, in degrees a second.</summary>
    public Vector3 rotateVector;

    public spaceEnum rotateSpace;

    /// <summary>Whose axes it turns about.</summary>
    public enum spaceEnum { Local, World }

    void IUpdate.Update()
    {
        var turn = Quaternion.Euler(rotateVector * App.Time.Delta);
        if (rotateSpace == spaceEnum.Local)
            Transform.Rotation *= turn;
        else if (rotateSpace == spaceEnum.World)
            Transform.Rotation = turn * Transform.Rotation;
    }
}
