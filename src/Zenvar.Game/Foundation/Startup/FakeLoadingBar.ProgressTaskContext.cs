/*
 * Holds the state of one weighted task: OnTaskStarted releases the bar's Creep routine, which
 * feeds FakeProgress, and Complete ends the task.
 */
namespace Zenvar.Game.Foundation.Startup;

public sealed partial class FakeLoadingBar
{
    /// <summary>One task of the bar. Its progress is the observer's, where it has one, and otherwise made up.</summary>
    public sealed class ProgressTaskContext(string id, int weight, Func<float>? progressObserver = null)
    {
        private float fakeProgress;

        public event Action? OnCompleted;

        public string Id => id;

        public int Weight => weight;

        public bool IsActive { get; set; }

        public bool IsRealObserver => progressObserver is not null;

        public float LocalProgress => progressObserver?.Invoke() ?? fakeProgress;

        public bool IsCompleted => LocalProgress >= 1;

        public float FakeProgress
        {
            get => fakeProgress;
            set
            {
                // An observer outranks this value, so completion is then judged by the observer's
                // figure.
                fakeProgress = value;
                if (IsCompleted)
                    Complete();
            }
        }

        /// <summary>
        /// With weight 3 of a total of 6 and local progress 0.9, the task contributes 0.45.
        /// </summary>
        public float GlobalProgress(float totalWeight) => LocalProgress * weight / totalWeight;

        public void OnTaskStarted() => IsActive = true;

        /// <summary>Raises <see cref="OnCompleted"/> at every call.</summary>
        public void Complete()
        {
            // Without its observer the task reads the field below, so it stays complete whatever
            // the observer last said.
            progressObserver = null;
            fakeProgress = 1;
            OnCompleted?.Invoke();
        }
    }
}
