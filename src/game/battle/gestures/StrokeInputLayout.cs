using static Ui;

/// <summary>All that a scene needs for drawing: the trails, one recognition path, and the receiver wired to it.</summary>
public static class StrokeInputLayout
{
    /// <summary>Brings the trail in front of the creatures, and leaves it behind the popups.</summary>
    private const float TrailLift = 3.5f;

    public static SceneObject Build(GestureReceiver receiver, RecognitionPath path)
    {
        var library = Service.Find<GameContent>()?.Strokes ?? new StrokeLibrary(ContentFolder.Root);
        var trails = TrailLooks.BuildAll(TrailLift);
        var root = Group([.. trails]).Named("StrokeInput");
        root.Add(receiver);

        if (path == RecognitionPath.PointCloud)
        {
            receiver.gestureCapturePoints = root.Add(new GestureCapturePoints { trails = trails });
            root.Add(new StrokeCloudRecognizer { Templates = library.Templates }).GestureRecognized += receiver.OnCustomGesture;
        }
        else
        {
            var recognizer = root.Add(new Glyphon.Recognizer { patterns = library.Patterns });
            root.Add(new NewVisualGestureDraw { trails = trails, recognizer = recognizer }).OnRecognize += receiver.OnRecognize;
        }
        return root;
    }
}
