namespace PizzaPals.Platform;

/// <summary>Something drawn in sorting order: higher is drawn later, on top.</summary>
public interface ISortable
{
    int SortingOrder { get; }
}
