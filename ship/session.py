#!/usr/bin/env python3
"""Plays a whole session in the game's window with real mouse clicks aimed from the control dump (--ui-dump).

    session.py --dump FILE -- COMMAND...

COMMAND starts the game at its menu with --ui-dump FILE (and --dev, so no ad stands in the way). The session:
the menu, the set-up panel, a one-player match played to its result, back to the menu, the academy and its
memory game (a few cards turned), then a clean quit (SIGTERM); exits with the game's code.
"""
import argparse
import os
import subprocess
import sys
import time

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "bench"))
import drive  # noqa: E402


def close_how_to(d, c):
    if "/panelHowToPlay/Panel/ok" in c:
        d.click("/panelHowToPlay/Panel/ok", lambda c: "/panelHowToPlay/Panel/ok" not in c, "the how-to panel to close")


def start_button(c):
    """The set-up panel's start button, wherever the panel stands in the tree."""
    starts = [k for k, v in c.items() if k.startswith("/panelConfig/") and k.endswith("/start") and v[0] == "button"]
    return min(starts, key=len) if starts else None


def menu_click(d, path, after, what):
    """Clicks a menu control; the how-to panel may pop up over the menu a moment after it shows, and is closed first."""
    for attempt in range(3):
        close_how_to(d, d.ui()[1])
        try:
            return d.click(path, after, what, timeout=8)
        except TimeoutError:
            if attempt == 2:
                raise


def session(d):
    d.wait(lambda c: "/centre/play" in c, "the menu")
    c = menu_click(d, "/centre/play", lambda c: start_button(c) is not None, "the set-up panel")
    d.click(start_button(c), lambda c: start_button(c) is None or "/panelElegirFicha/5" in c, "the match to load")
    # Building the match takes long on a busy machine: the set-up panel has gone, the grid comes when it comes.
    d.wait(lambda c: "/panelElegirFicha/5" in c, "the match", 240)
    drive.open_match(d)
    while drive.player_turn(d):
        drive.solve(d)
    d.wait(lambda c: "/panelGameResult/exit" in c, "the result panel")
    time.sleep(1.0)
    d.click("/panelGameResult/exit", lambda c: "/centre/play" in c or "/panelGameResult/exit" not in c, "the way back")
    d.wait(lambda c: "/academy/button" in c, "the menu again", 60)
    menu_click(d, "/academy/button", lambda c: "/panelAcademy/ventana/progress/memory/play" in c, "the academy")
    d.click("/panelAcademy/ventana/progress/memory/play", lambda c: "/panelMemoryGame/cards/card0" in c, "the memory game")
    for n in range(8):
        card = "/panelMemoryGame/cards/card%d" % n
        c = d.wait(lambda c: card in c, "card %d" % n)
        if c[card][0] == "button":
            d.click(card, lambda c: True, "card %d" % n)
        time.sleep(0.4)
    time.sleep(1.0)


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("--dump", required=True)
    ap.add_argument("command", nargs=argparse.REMAINDER)
    a = ap.parse_args()
    cmd = a.command[1:] if a.command and a.command[0] == "--" else a.command
    if os.path.exists(a.dump):
        os.remove(a.dump)
    d = drive.Driver(a.dump, subprocess.Popen(cmd))
    try:
        d.find_window()
        session(d)
    except (TimeoutError, subprocess.CalledProcessError) as e:
        print("session.py: " + str(e), file=sys.stderr)
        if os.environ.get("SESSION_DEBUG"):
            print(sorted(k for k, v in drive.read_dump(a.dump)[1].items() if v[0].startswith("button") and k.count("/") == 2), file=sys.stderr)
        d.quit()
        return 3
    return d.quit()


if __name__ == "__main__":
    sys.exit(main())
