using PizzaPals.Content.Autoplay.Walkthroughs;

namespace PizzaPals.Content.Autoplay;

public static partial class Lines
{
    static partial void AddOrders(Dictionary<string, Action<VirtualPlayer>> lines)
    {
        lines["orders"] = PhoneOrders;
        lines["serving"] = ServingCounter;
    }

    /// <summary>From the menu to the phone card, then two orders taken and delivered in a row.</summary>
    public static void PhoneOrders(VirtualPlayer p)
    {
        MainSceneWalkthrough.Play(p);
        PizzaSelectionWalkthrough.Play(p, "phone");
        LoadingSceneWalkthrough.Play(p);
        p.WaitForScene(Scenes.PhoneOrderScene.Name, 10);
        p.Step(2);
        for (int order = 0; order < 2; order++)
        {
            ChatSceneWalkthrough.Play(p);
            DeliverySceneWalkthrough.Play(p);
        }
    }

    /// <summary>From the menu to the serving card, then one group of three customers.</summary>
    public static void ServingCounter(VirtualPlayer p)
    {
        MainSceneWalkthrough.Play(p);
        PizzaSelectionWalkthrough.Play(p, "serving");
        p.WaitForScene(Scenes.ServingCounterScene.Name, 5);
        p.Step(2);
        ServingSceneWalkthrough.Play(p);
    }
}
