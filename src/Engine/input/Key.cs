/*
 * Numbers the keys from 0 without gaps or explicit values, because InputFeed indexes its state
 * array by them.
 */
namespace Skidfray.Engine.Input;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    NumPad0, NumPad1, NumPad2, NumPad3, NumPad4, NumPad5, NumPad6, NumPad7, NumPad8, NumPad9,
    Left, Right, Up, Down,
    Space, Enter, Escape, Backspace, F12,
}
