using Engine.Physics;

namespace Zelkor;

/// <summary>The gear that its domain calls once a frame.</summary>
public interface IGUpdate : IGear
{
    void Update();
}

/// <summary>The gear that its domain calls before each physics step.</summary>
public interface IGFixedUpdate : IGear
{
    void FixedUpdate();
}

/// <summary>The gear that its domain calls late in each frame: always its <see cref="GLateUpdate"/>.</summary>
public interface IGLateUpdate : IGear
{
    void LateUpdate();
}

/// <summary>The gear that its domain tells when the app gains or loses the focus.</summary>
public interface IGApplicationFocus : IGear
{
    void FocusIn();

    void FocusOut();
}

/// <summary>The gear that an owner may call when its object is switched on.</summary>
public interface IGEnable : IGear
{
    void Enable();
}

/// <summary>The gear to which the owner of a trigger passes its contacts.</summary>
public interface IGTrigger : IGear
{
    void Enter(Collider other) { }

    void Stay(Collider other) { }

    void Exit(Collider other) { }
}

/// <summary>The gear to which the owner of a collider passes its collisions.</summary>
public interface IGCollision : IGear
{
    void Enter(Collision collision) { }

    void Stay(Collision collision) { }

    void Exit(Collision collision) { }
}
