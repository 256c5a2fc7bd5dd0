namespace Zelkor;

/// <summary>An event of the framework: what it holds are its subscribers' handlers, which no copy takes over.</summary>
internal interface IHoldsSubscriptions;
