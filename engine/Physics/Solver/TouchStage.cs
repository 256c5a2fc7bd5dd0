/*
 * Labels touches for listeners; TouchLog also keeps Exited on pairs not yet noted again.
 */
namespace Engine.Physics.Solver;

internal enum TouchStage { Entered, Stayed, Exited }
