using Engine.UI;
using Zelkor.Widgets;

namespace Drowsel.Desktop.StandIns;

/// <summary>A full-screen placeholder: it counts its seconds down, and stays until the player closes it.</summary>
[SceneData]
public sealed class PlaceholderAd : Behaviour, IUpdate
{
    private float watched;

    // Closed by the player, it stays on the screen until it is taken away.
    private bool isClosing;
    private int secondsLeft;

    /// <summary>The player tapped the ad itself.</summary>
    public event Action? Clicked;

    /// <summary>The countdown has run out.</summary>
    public event Action? Finished;

    public event Action? Closed;

    public int Seconds { get; set; }

    public Button Card { get; set; } = null!;

    /// <summary>The button that is shown during the countdown.</summary>
    public ZButton EarlyButton { get; set; } = null!;

    /// <summary>The button that takes its place afterwards.</summary>
    public ZButton FinalButton { get; set; } = null!;

    public Text Countdown { get; set; } = null!;

    /// <summary>The mark that takes the countdown's place.</summary>
    public Image Tick { get; set; } = null!;

    public Image Bar { get; set; } = null!;

    /// <summary>Whichever of the two buttons is shown.</summary>
    public ZButton CloseButton => secondsLeft > 0 ? EarlyButton : FinalButton;

    public void Update()
    {
        if (isClosing)
            return;

        watched += App.Time.UnscaledDelta;
        Bar.FillAmount = watched / Seconds;
        var left = Math.Max(Seconds - (int)watched, 0);
        if (left != secondsLeft)
            CountTo(left);
    }

    protected override void OnAwake()
    {
        Card.Clicked += () =>
        {
            if (!isClosing)
                Clicked?.Invoke();
        };
        EarlyButton.OnClick.Subscribe(Close);
        FinalButton.OnClick.Subscribe(Close);
        Bar.FillAmount = 0;
        CountTo(Seconds);
    }

    private void CountTo(int left)
    {
        secondsLeft = left;
        Countdown.Value = $"{left}";
        Countdown.Owner.Active = EarlyButton.Owner.Active = left > 0;
        Tick.Owner.Active = FinalButton.Owner.Active = left == 0;
        if (left == 0)
            Finished?.Invoke();
    }

    /// <summary>Takes the ad off the screen.</summary>
    internal void TakeAway()
    {
        Owner.Active = false;
        Owner.Destroy();
    }

    // An ad leaves the screen when the game hears that it has, so that no frame shows what it covered and has ended.
    // The countdown stops at once, so that it can't run out in the frame of the closing.
    private void Close()
    {
        if (isClosing)
            return;

        isClosing = true;
        Closed?.Invoke();
    }
}
