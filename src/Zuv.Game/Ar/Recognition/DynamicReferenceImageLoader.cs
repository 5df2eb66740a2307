/*
 * Works as a small state machine that OnUpdate advances. StartAddingImages only makes the request;
 * the next update runs AddImages, which checks the pictures and the library, starts a job for each
 * picture and moves to AddingImages. Later updates wait for the jobs and end in Done. A failed
 * check goes through SetError to Error, and StartAddingImages begins again from whatever state it
 * finds.
 */
namespace Zuv.Game.Ar;

/// <summary>Adds the pictures set in its scene to the tracker's library, step by step over frames.</summary>
public sealed class DynamicReferenceImageLoader : Component
{
    public ImageData[] m_Images = [];

    private State m_State = State.NoImagesAdded;
    private string m_ErrorMessage = "";

    /// <summary>Where the loader is.</summary>
    public enum State
    {
        NoImagesAdded = 0,
        AddImagesRequested = 1,
        AddingImages = 2,
        Done = 3,
        Error = 4,
    }

    public ImageData[] images
    {
        get => m_Images;
        set => m_Images = value;
    }

    public State CurrentState => m_State;

    public void StartAddingImages()
    {
        Log.Info("Dynamic Loader: Image Set state to AddImagesRequested");
        m_State = State.AddImagesRequested;
    }

    public void SetError(string errorMessage)
    {
        m_State = State.Error;
        m_ErrorMessage = "Error: " + errorMessage;
    }

    protected override void OnUpdate()
    {
        switch (m_State)
        {
            // Logged on each update for as long as the state stays Error.
            case State.Error:
                Log.Error("Dynamic Loader: Error - " + m_ErrorMessage);
                break;
            case State.AddingImages:
                Log.Info("Dynamic Loader: Adding Images");
                // A picture without a job counts as finished, because null differs from false. A
                // completed job counts whether or not it succeeded.
                if (m_Images.All(static image => image.jobState?.IsCompleted != false))
                {
                    Log.Info("Dynamic Loader: Finished Adding Images");
                    m_State = State.Done;
                }

                break;
            case State.AddImagesRequested:
                AddImages();
                break;
        }
    }

    private void AddImages()
    {
        Log.Info("Dynamic Loader: inside AddImageRequested State");
        if (m_Images.Length == 0)
        {
            SetError("Dynamic Loader: No images to add.");
            return;
        }

        if (Get<ArImageTracker>() is not { } manager)
        {
            SetError("Dynamic Loader: No ARTrackedImageManager available.");
            return;
        }

        // The textures are all checked before the first is added, so a missing or destroyed one
        // leaves the library untouched.
        foreach (var image in m_Images)
        {
            Log.Info("Dynamic Loader: Image Name - " + image.m_Name);
            if (image.m_Texture is not { IsDestroyed: false })
            {
                SetError("Dynamic Loader: Image " + image.m_Name + " must be readable to be added to the image library.");
                return;
            }
        }

        // A library already on the tracker is kept and added to; a new one is made when there is
        // none.
        manager.Library ??= new ImageLibrary();
        if (!manager.Library.IsMutable)
        {
            Log.Info("Dynamic Loader: Reference Library is not mutable");
            SetError("Dynamic Loader: The reference image library is not mutable.");
            return;
        }

        Log.Info("Dynamic Loader: Reference Library is mutable");
        try
        {
            foreach (var image in m_Images)
            {
                image.m_Width = 0.1f;
                image.jobState = manager.Library.Add(image.m_Texture!, image.m_Name, image.m_Width);
            }

            m_State = State.AddingImages;
            Log.Info("Dynamic Loader State: " + m_State);
        }
        catch (InvalidOperationException exception)
        {
            // Pictures added before the exception keep their jobs, but the state becomes Error, so
            // OnUpdate does not wait for them.
            SetError(exception.Message);
        }
    }

    /// <summary>A picture to add, and the job that adds it.</summary>
    public sealed class ImageData
    {
        public Texture? m_Texture;
        public string m_Name = "";
        public float m_Width;
        public Task<bool>? jobState;
    }
}
