namespace PizzaPals.Content.Audio;

public static partial class SoundLibrary
{
    private static readonly ToneVoice OrderThud = new() { Envelope = Envelope.Strike(0.002f, 0.12f) };
    private static readonly ToneVoice OrderBlip = new() { Envelope = Envelope.Strike(0.001f, 0.04f), Octave = 0.1f };

    // The phone order and the delivery: the handset lifted, the pizza box shutting.
    static partial void AddOrders(SoundCatalog catalog)
    {
        // A plastic clack, then a little rising blip: someone is on the line.
        catalog.OneShot("phone-pickup", 0.35, 0.55f, b =>
        {
            NoiseVoice.Band(b, 0, 0.012f, Envelope.Strike(0.0005f, 0.012f), 0.8f, 2600f, 2600f, 1.4f, 701);
            OrderThud.Play(b, 0, 240, 0.06f, 0.5f, toHz: 170);
            NoiseVoice.Band(b, 0.07, 0.01f, Envelope.Strike(0.0005f, 0.01f), 0.5f, 3400f, 3400f, 1.4f, 702);
            OrderBlip.Play(b, 0.16, 880, 0.05f, 0.35f, toHz: 1320, slide: 0.04f);
        });

        // Cardboard: a soft whoomp of air and the lid's dull thud.
        catalog.OneShot("box-close", 0.45, 0.65f, b =>
        {
            NoiseVoice.Band(b, 0, 0.12f, new Envelope(0.06f, 0.06f, 0f, 0.01f), 0.5f, 500f, 1400f, 0.8f, 711);
            OrderThud.Play(b, 0.11, 120, 0.12f, 0.9f, toHz: 80, slide: 0.06f);
            NoiseVoice.Band(b, 0.11, 0.05f, Envelope.Strike(0.002f, 0.05f), 0.35f, 900f, 600f, 0.9f, 712);
        });
    }
}
