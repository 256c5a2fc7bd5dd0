/*
 * Prepares the sound module and takes it down again. Awake fills the source pools and adds the
 * gears for the two switches, ready reads the saved switches through them, and work adds loading,
 * making and recycling of sounds. The switch gears stay until destroy, while the others go when
 * work ends.
 */
using Engine.Audio;

namespace Zelkor.Sounds;

public sealed class HalvenorStateAwake : SemiSingletonStateAwake<Halvenor>
{
    protected override void EnterSemiSingleton()
    {
        for (var type = 0; type < HalvenorDef.TypeCount; type++)
        {
            for (var i = 0; i < domain.numSoundsArrMax[type]; i++)
                domain.audioSourceStackPoolArr[type].Push(domain.goSelf.Add(new AudioSource()));
        }

        domain.AddGear<GSet>();
        domain.AddGear<GGet>();
    }
}

public sealed class HalvenorStateReady : DomainState<Halvenor>
{
    public override void Enter()
    {
        for (var type = 0; type < HalvenorDef.TypeCount; type++)
        {
            // A missing preference would read as off, because only a stored 1 counts as on, so it
            // is first saved as on.
            if (App.Store.FindInt(HalvenorDef.PP_KEY_ARR_ENABLE[type]) is null)
                domain.RequireGear<GSet>().SetActive(type, true);
            domain.RequireGear<GGet>().GetActive(type);
        }
    }
}

public sealed class HalvenorStateWork : DomainState<Halvenor>
{
    public override void Enter()
    {
        domain.AddGear<GLoadSound>();
        domain.AddGear<GGenerateSoundUnit>();
        domain.AddGear<GUpdateInWork>();
    }

    public override void Exit()
    {
        domain.RemoveGear<GLoadSound>();
        domain.RemoveGear<GGenerateSoundUnit>();
        domain.RemoveGear<IGUpdate>();
    }
}

public sealed class HalvenorStateDestroy : SemiSingletonStateDestroy<Halvenor>
{
    protected override void EnterSemiSingleton()
    {
        domain.RemoveGear<GSet>();
        domain.RemoveGear<GGet>();
    }
}
