namespace Zelkor;

/// <summary>Tells even integers from odd ones.</summary>
public static class IntCompare
{
    public static bool IsEven(this int self) => int.IsEvenInteger(self);

    public static bool IsOdd(this int self) => !self.IsEven();
}
