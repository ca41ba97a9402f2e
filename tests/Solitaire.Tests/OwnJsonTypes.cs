/*
 * Registers the tests' JSON types from a module initializer, which the runtime runs before other
 * code in this assembly.
 */
using System.Runtime.CompilerServices;
using Solitaire.Driver;

namespace Solitaire.Tests;

internal static class OwnJsonTypes
{
#pragma warning disable CA2255 // Their own data may be written before any code of the driver runs.
    [ModuleInitializer]
    internal static void Register() => TestJson.Register();
#pragma warning restore CA2255
}
