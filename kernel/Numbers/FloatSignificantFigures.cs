namespace Zelkor;

/// <summary>Rounds to significant figures.</summary>
public static class FloatSignificantFigures
{
    /// <summary>Keeps <paramref name="n"/> figures, halves going to the even one; all, if it is not positive.</summary>
    public static float RoundToSignificantFigures(float num, int n)
    {
        if (num == 0 || n <= 0 || !float.IsFinite(num))
            return num;

        var unit = Math.Pow(10, Math.Floor(Math.Log10(Math.Abs(num))) - n + 1);
        return (float)(MathF.Round((float)(num / unit)) * unit);
    }
}
