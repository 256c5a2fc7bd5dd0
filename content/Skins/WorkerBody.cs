using Drowsel.Content.Modelling;

namespace Drowsel.Content.Skins;

/// <summary>The shapes of a worker's parts, each around its own joint. Round ends overlap, so no joint gapes.</summary>
internal sealed class WorkerBody(WorkerLook look)
{
    public const float HeadRadius = 0.36f;

    /// <summary>From the neck to the centre of the head.</summary>
    public const float HeadLift = 0.32f;

    public const float UpperArmLength = 0.24f, ForearmLength = 0.22f, ThighLength = 0.28f;

    /// <summary>From the knee to the sole.</summary>
    private const float ShinLength = 0.32f;

    public Model Hips { get; } = new Model()
        .Barrel([(0, -0.16f), (0.2f, -0.13f), (0.275f, -0.03f), (0.28f, 0.07f), (0.19f, 0.17f)], look.Trousers)
        .Add(look.Hips);

    public Model Chest { get; } = Torso.Shirt(look.Shirt).Add(look.Chest);

    public Model Head { get; } = new Model().Add(look.Head, (0, HeadLift, 0));

    public Model UpperArm { get; } = new Model()
        .Capsule(0.1f, (0, 0, 0), (0, -UpperArmLength, 0), look.Sleeves ?? look.Shirt, 0.09f)
        .Add(look.Shoulder);

    public Model Forearm { get; } = new Model()
        .Lathe([(0.07f, -ForearmLength), (0.078f, 0)], (0, 0, 0), look.Forearms ?? look.Sleeves ?? look.Shirt)
        .Add(look.Cuff, (0, -ForearmLength, 0));

    public Model Hand { get; } = new Model()
        .Ball(0.1f, (0, -0.04f, 0), look.Hands)
        .Dome(0.046f, (0, -0.02f, 0.075f), look.Hands).Scaled(1, 1.4f, 1).Turned(x: 100);

    public Model ForearmAndHand => field ??= new Model().Add(Forearm).Add(Hand, (0, -ForearmLength, 0));

    public Model Thigh { get; } = new Model().Capsule(0.13f, (0, 0, 0), (0, -ThighLength, 0), look.Trousers, 0.115f);

    public Model Shin { get; } = new Model()
        .Lathe([(0, -0.23f), (0.095f, -0.22f), (0.106f, 0)], (0, 0, 0), look.Shins ?? look.Trousers)
        .Add(look.Shoe, (0, -ShinLength, 0));

    /// <summary>Every part that a rig may show.</summary>
    public IEnumerable<Model> Models => [Hips, Chest, Head, UpperArm, Forearm, Hand, ForearmAndHand, Thigh, Shin];
}
