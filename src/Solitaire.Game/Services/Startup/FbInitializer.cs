using Solitaire.Shell;

namespace Solitaire.Services.Startup;

/// <summary>The social service's place among the run's managers. <see cref="MetaInitializer"/> starts the service.</summary>
public sealed class FbInitializer : SingletonInstance<FbInitializer>;
