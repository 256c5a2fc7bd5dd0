/*
 * Turns an icon by stepAngle whenever timeStep has passed, and paints its images with a blend of
 * two list colours. Update draws with the angle already in _totalAngle, then calls Reset, which
 * restarts the clock and adds the next step. OnStart collects the images and makes the first Reset
 * call.
 */
using Engine.UI;

namespace Zelkor.Widgets;

/// <summary>An icon that turns in steps, and blends to its next colour with each full turn.</summary>
public sealed class SpinnerDefault : Behaviour, IUpdate
{
    [SceneData] public RectTransform rectTransformMainIcon = null!;

    /// <summary>The least seconds between two steps.</summary>
    [SceneData] public float timeStep = 0.02f;
    [SceneData] public float stepAngle = -30;
    [SceneData] public ColorList? transitiveColors;

    private Image[] _graphicList = [];
    private int _fromColorIndex, _toColorIndex;
    private float _totalAngle;
    private double _startTime;

    public void Update()
    {
        if (!Clock.HasPassed(App.Time.PreciseNow - _startTime, timeStep))
            return;

        rectTransformMainIcon.AddLocalEulerAnglesZ(stepAngle);
        if (transitiveColors is { colors: var colors })
            SetColor(SpinnerHelper.Linear(_totalAngle, colors[_fromColorIndex], colors[_toColorIndex], 360));
        Reset();
    }

    public void SetColor(Color color) => _graphicList.Paint(color);

    /// <summary>Begins the next step.</summary>
    public void Reset()
    {
        _startTime = App.Time.PreciseNow;
        if (transitiveColors is null)
            return;

        _totalAngle += MathF.Abs(stepAngle);
        // Exactly 360 stays, so the target colour is shown in full; with steps of 30 the next sum,
        // 390, becomes 30 and the colour pair moves on. Both indices start at 0, so the first turn
        // keeps colour 0.
        if (_totalAngle > 360)
        {
            _totalAngle %= 360;
            (_fromColorIndex, _toColorIndex) = (_toColorIndex, transitiveColors.After(_toColorIndex));
        }
    }

    protected override void OnStart()
    {
        _graphicList = Owner.FindAllInChildren<Image>(includeInactive: true);
        if (transitiveColors is not null)
            SetColor(transitiveColors.colors[0]);
        Reset();
    }
}
