/*
 * Builds the box's picture and hands its moving parts to the match. Build fills Img with the
 * faces, BoxLight with the lit lamps and Anim with the pop clip; BoxGameController then switches
 * them on and off by index without knowing how they are drawn. ShowFace uses the position in Img,
 * BoxButton the seat number in BoxLight, so the order in which both arrays are filled matters.
 */
using Skidfray.Party.Seats;

namespace Skidfray.PartyArena.BoxGame;

/// <summary>The mystery box: its five faces, its pop when a face is taken and a lamp at each corner for the taker.</summary>
internal static class MysteryBox
{
    /// <summary>
    /// Runs parallel to BoxGameController.FaceValues: entry 4, the red face, goes with -5. A new
    /// value needs its picture at the same index, or Build reads past the end.
    /// </summary>
    private static readonly string[] FaceArt = ["face", "face_blue", "face_purple", "face_gold", "face_red"];

    public static void Build(SceneObject parent, BoxGameController match)
    {
        var box = new SceneObject("MysteryBox", parent);
        box.AddSprite("Crate", BoxLayout.Art + "box", order: -10).Size = new Vector2(4.3f);
        for (var i = 0; i < BoxGameController.FaceValues.Length; i++)
        {
            var face = box.AddSprite("Face" + (i + 1), BoxLayout.Art + FaceArt[i], order: -8);
            face.Size = new Vector2(2.9f);
            var value = BoxGameController.FaceValues[i];
            if (value < 0)
            {
                face.Object.AddSprite("Bomb", BoxLayout.Art + "bomb", 0.05f, -0.12f, order: -7).Size = new Vector2(2.3f);
            }
            else
            {
                face.Object.AddChild("Value", 0, -0.05f).Add<TextView>(text =>
                {
                    (text.Text, text.Order, text.PixelsPerUnit) = ("+" + value, -7, 30);
                    text.Style = TextStyles.Title(52);
                });
            }

            // The first face shows until ShowFace makes its first draw.
            face.Object.SetActive(i == 0);
            match.Img[i] = face.Object;
        }

        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var at = BoxArena.Corner(seat) * 2.35f;
            box.AddSprite("Lamp" + Seat.ColorNames[seat], BoxLayout.Art + "lamp_" + BoxLayout.Colours[seat], at.X, at.Y, order: -6).Size = new Vector2(0.75f);
            // Shares its lamp's spot one order higher, so lighting a seat means switching on this
            // object while the unlit lamp stays beneath.
            var lit = box.AddSprite("Light" + Seat.ColorNames[seat], BoxLayout.Art + "lit_" + BoxLayout.Colours[seat], at.X, at.Y, order: -5);
            lit.Size = new Vector2(2.6f);
            lit.Object.AutoPlay(new Clip("Glow", loops: true).Animate("", Channels.Scale, (0, 0.9f), (0.2f, 1.1f), (0.4f, 0.9f)));
            lit.Object.SetActive(false);
            match.BoxLight[seat] = lit.Object;
        }

        // Stored under the name BoxButton restarts. Scale and rotation return to 1 and 0 after
        // 0.32 s, well inside the 0.8 s for which a take freezes the face.
        match.Anim = box.Add<ClipPlayer>().With(new Clip(BoxGameController.BoxClip)
            .Animate("", Channels.Scale, (0, 1), (0.08f, 1.16f), (0.2f, 0.94f), (0.32f, 1))
            .Animate("", Channels.Rotation, (0, 0), (0.08f, -4), (0.2f, 3), (0.32f, 0)));
    }
}
