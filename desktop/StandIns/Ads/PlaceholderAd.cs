using Engine.UI;

namespace Drowsel.Desktop.StandIns;

/// <summary>A full-screen placeholder: it counts its seconds down and is closed by its one button.</summary>
[SceneData]
public sealed class PlaceholderAd : Behaviour, IUpdate
{
    private const int InterstitialSeconds = 1, VideoSeconds = 3;

    private float watched;
    private int shownSeconds = -1;

    /// <summary>The player tapped the ad itself.</summary>
    public event Action? Clicked;

    /// <summary>The video has run to its end.</summary>
    public event Action? Rewarded;

    public event Action? Closed;

    /// <summary>A video can be closed at any time but pays only at its end; an interstitial must be sat out.</summary>
    public bool IsVideo { get; set; }

    public Button Card { get; set; } = null!;

    public Button CloseButton { get; set; } = null!;

    public Text CloseCaption { get; set; } = null!;

    public Text Countdown { get; set; } = null!;

    public Image Bar { get; set; } = null!;

    private int Seconds => IsVideo ? VideoSeconds : InterstitialSeconds;

    public void Update()
    {
        watched += App.Time.UnscaledDelta;
        Refresh();
    }

    protected override void OnAwake()
    {
        Card.Clicked += () => Clicked?.Invoke();
        CloseButton.Clicked += Close;
        Refresh();
    }

    private void Refresh()
    {
        Bar.FillAmount = watched / Seconds;
        var left = Math.Max(Seconds - (int)watched, 0);
        if (left == shownSeconds)
            return;

        shownSeconds = left;
        Countdown.Value = left > 0 ? $"{left}" : "";
        CloseButton.Interactable = IsVideo || left == 0;
        CloseCaption.Value = !IsVideo ? "Continue" : left > 0 ? "Close without reward" : "Collect reward";
        if (IsVideo && left == 0)
            Rewarded?.Invoke();
    }

    private void Close()
    {
        // Switched off at once, so that the countdown can't end in the frame of the closing.
        Owner.Active = false;
        Owner.Destroy();
        Closed?.Invoke();
    }
}
