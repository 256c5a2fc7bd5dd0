namespace Zelkor;

/// <summary>The root object: starts the modules, relays the frame to every domain and hosts their routines.</summary>
[ExecutionOrder(FirstOfAll)]
public sealed class ZBehaviour : SingletonBehaviour<ZBehaviour>, IUpdate, IFixedUpdate, ILateUpdate, IFocusListener
{
    private const int FirstOfAll = -10000;

    /// <summary>The parent of the start-up modules.</summary>
    [SceneData] public Transform trRoot = null!;

    /// <summary>The parent of the objects that wait in a pool.</summary>
    [SceneData] public Transform trPool = null!;

    /// <summary>The framework objects that the core scene itself holds.</summary>
    [SceneData] public SceneObject[] goArrEssential = [];

    /// <summary>The host of the framework's routines.</summary>
    public Behaviour behaviour = null!;

    /// <summary>The owners of the essential objects, then of the modules; null where one has none.</summary>
    public IDomainBehaviour?[] objectBehaviourArrRequired = [];

    public ZSettings settings = null!;

    internal readonly ZEvent zEvUpdate = new(), zEvFixedUpdate = new(), zEvLateUpdate = new();
    internal readonly ZEvent zEvApplicationFocusIn = new(), zEvApplicationFocusOut = new();

    public override int CallOrder => FirstOfAll;

    void IUpdate.Update() => zEvUpdate.Invoke();

    void IFixedUpdate.FixedUpdate() => zEvFixedUpdate.Invoke();

    void ILateUpdate.LateUpdate() => zEvLateUpdate.Invoke();

    void IFocusListener.FocusChanged(bool hasFocus) =>
        (hasFocus ? zEvApplicationFocusIn : zEvApplicationFocusOut).Invoke();

    protected override void AwakeInternal()
    {
        App.Time.TargetFrameRate = 60;
        App.Log.Enabled = false;
        App.Disposing += Z.ResetDomainIds;
        settings = App.Assets.Load<ZSettings>(ZSettings.Path);
        behaviour = this;
        objectBehaviourArrRequired = new IDomainBehaviour?[goArrEssential.Length + settings.prefabStartups.Length];
        TDES.Init(settings.gorvinKey, settings.gorvinIV);
    }

    protected override void StartInternal()
    {
        var index = 0;
        foreach (var essential in goArrEssential)
            objectBehaviourArrRequired[index++] = essential.Find<IDomainBehaviour>();
        foreach (var template in settings.prefabStartups)
            objectBehaviourArrRequired[index++] = template.Instantiate(trRoot).Find<IDomainBehaviour>();
    }
}
