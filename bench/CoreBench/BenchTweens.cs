using PizzaPals.Platform;

/// <summary>Starts the bench's tweens; filled in once the tween library is there.</summary>
static class BenchTweens
{
    public static void Start(Engine engine, int count) { }

    public static int Running(Engine engine) => 0;
}
