namespace Engine.Scenes;

/// <summary>A component that is called once a frame, before routines.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>A component that is called before each physics step.</summary>
public interface IFixedUpdate
{
    void FixedUpdate();
}

/// <summary>A component that is called once a frame, after routines, tweens and animators.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>A component that is told when the app gains or loses the focus.</summary>
public interface IFocusListener
{
    void FocusChanged(bool hasFocus);
}
