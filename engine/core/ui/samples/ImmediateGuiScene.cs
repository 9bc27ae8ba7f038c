/*
 * Shows an immediate-mode overlay above a plain canvas background. Create only sets up the
 * objects; Overlay.OnGui then issues all the controls again on every call. What must survive
 * between calls, the chosen tab and the scroll offset, lives in Overlay's fields.
 */
using Engine.Headless;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI.Immediate;

namespace Engine.UI.Samples;

/// <summary>Immediate-mode controls as a developer overlay draws them: a row of tab buttons over a scrolling text panel.</summary>
public static class ImmediateGuiScene
{
    public const string Name = "ui/immediate";

    [TestScene(Name)]
    public static void Create()
    {
        var canvas = UiObjects.CreateCanvas("Backdrop");
        canvas.SceneObject.AddStretched("Background").AddImage(Palette.Background);
        new SceneObject("Overlay").AddComponent<Overlay>();
    }

    private sealed class Overlay : Component, IOnGui
    {
        private readonly GuiStyle _tab = new(Gui.Skin.Button) { FontSize = 20, FontStyle = FontStyle.Bold };
        private readonly GuiStyle _details = new(Gui.Skin.TextArea) { FontSize = 16, RichText = true, Padding = new RectOffset(12, 12, 12, 12) };
        private string _tabName = "Stats";
        private System.Numerics.Vector2 _scroll;

        public void OnGui()
        {
            var width = Engine.Display.Width;
            var height = Engine.Display.Height;
            var top = height * 0.6f;
            string[] tabs = ["Stats", "Logs", "FX"];
            for (var i = 0; i < tabs.Length; i++)
            {
                // Buttons are 84 wide at a step of 90, so they start at 10, 100 and 190 with gaps
                // of 6. The choice is stored before the text below is built, so a click shows in
                // the same call.
                if (Gui.Button(new Rect(10 + i * 90, top - 60, 84, 54), tabs[i], _tab)) _tabName = tabs[i];
            }
            var panel = new Rect(10, top, width - 20, height - top - 10);
            Gui.Box(panel, _details);
            var lines = string.Join('\n', Enumerable.Range(1, 30).Select(i => $"<b>{_tabName}</b> line {i}: <color=#FFC53D>{i * 17}</color> damage"));
            // The content height allows 20 for each of the 30 lines plus the style's 12 padding
            // above and below, 624 in all. The label repeats this sum, so change both together
            // with the line count.
            _scroll = Gui.BeginScrollView(panel, _scroll, new Rect(0, 0, panel.Width, 30 * 20 + 24), false, true, null, null);
            Gui.Label(new Rect(0, 0, panel.Width - 14, 30 * 20 + 24), lines, _details);
            Gui.EndScrollView();
        }
    }
}
