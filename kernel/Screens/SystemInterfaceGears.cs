namespace Zelkor.Screens;

/// <summary>Switches the two full-screen touch blockers. Neither counts: one disabling undoes any enabling.</summary>
public sealed class GTouchBlocker : Gear<Plemmor>
{
    public void Enable() => domain.imageSystemTouchBlocker.Enabled = true;

    public void Disable() => domain.imageSystemTouchBlocker.Enabled = false;

    /// <summary>Blocks everything but dialogs.</summary>
    public void EnableUrgent() => domain.imageUrgentTouchBlocker.Enabled = true;

    public void DisableUrgent() => domain.imageUrgentTouchBlocker.Enabled = false;

    protected override void EnterGear()
    {
        Disable();
        DisableUrgent();
    }
}

/// <summary>Opens dialogs in front of everything else.</summary>
public sealed class GDialogManager : Gear<Plemmor>
{
    public SceneObject CreateDialog(Template template)
    {
        domain.RequireGear<GTouchBlocker>().EnableUrgent();
        return template.Instantiate(domain.trUrgent);
    }

    /// <summary>Lets touches through again. Destroying the dialog is left to whoever opened it.</summary>
    public void CloseDialog() => domain.RequireGear<GTouchBlocker>().DisableUrgent();
}

/// <summary>Shows and hides the waiting caption.</summary>
public sealed class GWaitingFor : Gear<Plemmor>
{
    public void Enable(string waitingForText) => domain.waitingFor.Enable(waitingForText);

    public void Disable() => domain.waitingFor.Disable();
}

/// <summary>Makes the transitions, and runs them by their index in the settings.</summary>
public sealed class GTransition : Gear<Plemmor>
{
    public void Setup() => domain.transitionArr = Array.ConvertAll(domain.plemmorSettings.prArrTransition, template =>
    {
        var transition = template.Instantiate(domain.recTrSystemRoot).Get<ITransition>();
        transition.Setup();
        return transition;
    });

    /// <summary>Covers the screen.</summary>
    public Routine In(int index) => domain.transitionArr[index].In();

    /// <summary>Uncovers the screen.</summary>
    public Routine Out(int index) => domain.transitionArr[index].Out();
}
