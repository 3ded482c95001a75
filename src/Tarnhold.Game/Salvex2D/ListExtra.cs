namespace Salvex2DNameSpace;

/// <summary>Grows or cuts a list to a size.</summary>
public static class ListExtra
{
    /// <summary>Cuts the tail, or appends <paramref name="fill"/> until the list holds <paramref name="size"/>.</summary>
    public static void Resize<T>(List<T>? list, int size, T fill)
    {
        if (list is null) return;
        if (size < list.Count)
        {
            list.RemoveRange(size, list.Count - size);
            return;
        }
        if (list.Capacity < size) list.Capacity = size;
        for (var i = list.Count; i < size; i++) list.Add(fill);
    }

    /// <summary>As the other form, filling with one new T (the same reference in every new place).</summary>
    public static void Resize<T>(List<T>? list, int size) where T : new() => Resize(list, size, new T());
}
