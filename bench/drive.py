#!/usr/bin/env python3
"""Drives a match in the game's window with real mouse clicks aimed from the control dump (--ui-dump).

    drive.py --dump FILE [--shots DIR --tag NAME] [--full] -- COMMAND...

Starts COMMAND (the game, with --match and --ui-dump FILE), picks a hidden card, throws until the contest
is decided and waits for the player's first turn. With --shots it saves the still table and the card grid
as DIR/NAME-table.png and DIR/NAME-grid.png (read from the X server). With --full it then names a card and
plays on until the result panel shows. Finally it asks the game to quit (SIGTERM) and exits with its code.
"""
import argparse
import os
import signal
import subprocess
import sys
import time


def read_dump(path):
    try:
        with open(path, encoding="utf-8") as f:
            lines = f.read().splitlines()
    except (FileNotFoundError, UnicodeDecodeError):
        return None, {}
    if not lines or not lines[0].startswith("# frame"):
        return None, {}
    head = lines[0].split()
    controls = {}
    for line in lines[1:]:
        parts = line.split("\t")
        if len(parts) >= 6:
            entry = (parts[0], int(parts[2]), int(parts[3]), int(parts[4]), int(parts[5]), parts[6] if len(parts) > 6 else "")
            # A control answers to every tail of its path, as "/panelPPT/choice1" for "MatchCanvas/panelVersus/panelPPT/choice1".
            names = parts[1].split("/")
            for i in range(1, len(names)):
                controls["/" + "/".join(names[i:])] = entry
    return head, controls


class Driver:
    def __init__(self, dump, proc):
        self.dump = dump
        self.proc = proc
        self.window = None

    def fail(self, what):
        raise TimeoutError(what)

    def ui(self):
        if self.proc.poll() is not None:
            self.fail("the game exited (code %s)" % self.proc.returncode)
        return read_dump(self.dump)

    def wait(self, cond, what, timeout=90.0):
        end = time.time() + timeout
        while time.time() < end:
            head, controls = self.ui()
            if head is not None and cond(controls):
                return controls
            time.sleep(0.05)
        self.fail("waited in vain for " + what)

    def find_window(self):
        # The game may run under a wrapper (/usr/bin/time), so its window is found by its title on this display.
        end = time.time() + 60
        while time.time() < end:
            out = subprocess.run(["xdotool", "search", "--name", "^Fichas$"], capture_output=True, text=True).stdout.split()
            if out:
                self.window = out[-1]
                pid = subprocess.run(["xdotool", "getwindowpid", self.window], capture_output=True, text=True).stdout.strip()
                self.game_pid = int(pid) if pid.isdigit() else self.proc.pid
                return
            time.sleep(0.1)
        self.fail("the game's window")

    def quit(self):
        """Asks the game itself to quit (a wrapper would not pass the request on) and waits for the command."""
        try:
            os.kill(getattr(self, "game_pid", self.proc.pid), signal.SIGTERM)
        except ProcessLookupError:
            pass
        return self.proc.wait(60)

    def pointer_down(self):
        head, _ = self.ui()
        return head is not None and "down" in head

    def click(self, path, after, what, timeout=20.0):
        """Clicks a control where it stands now, holding the press until the game has seen it; repeats until after() holds."""
        end = time.time() + timeout
        while time.time() < end:
            controls = self.wait(lambda c: path in c and c[path][0] == "button", path)
            _, x, y, w, h, _ = controls[path]
            subprocess.run(["xdotool", "mousemove", "--window", self.window, str(x + w // 2), str(y + h // 2)], check=True)
            time.sleep(0.05)
            subprocess.run(["xdotool", "mousedown", "1"], check=True)
            t = time.time()
            while not self.pointer_down() and time.time() - t < 1.0:
                time.sleep(0.02)
            subprocess.run(["xdotool", "mouseup", "1"], check=True)
            t = time.time()
            while time.time() - t < 3.0:
                head, controls = self.ui()
                if head is not None and after(controls):
                    return controls
                time.sleep(0.05)
        self.fail(what)

    def capture(self, path):
        subprocess.run(["import", "-window", self.window, path], check=True)


def open_match(d):
    d.wait(lambda c: "/panelElegirFicha/5" in c, "the choice grid")
    d.click("/panelElegirFicha/5", lambda c: "/panelElegirFicha/close" in c, "the confirm control")
    d.click("/panelElegirFicha/close", lambda c: "/panelElegirFicha/close" not in c, "the choice grid to close")
    for n in range(12):
        c = d.wait(lambda c: "/panelPPT/choice1" in c or "/panelJuego/newQuestion" in c or "/panelRespuesta/Panel/close" in c, "the contest")
        if "/panelPPT/choice1" not in c:
            return
        try:
            d.click("/panelPPT/choice%d" % (n % 3 + 1), lambda c: "/panelPPT/choice1" not in c or c.get("/panelPPT/choice1", ("",))[0] == "button-off", "a throw", timeout=6)
        except TimeoutError:
            pass


def player_turn(d):
    """Waits for the player's turn, closing the computer's answers on the way; False once the result shows."""
    while True:
        c = d.wait(lambda c: c.get("/panelJuego/newQuestion", ("",))[0] == "button" or "/panelRespuesta/Panel/close" in c
                   or "/panelCPUResolved/Panel/close" in c or "/panelGameResult/repeat" in c, "the player's turn", 120)
        if "/panelGameResult/repeat" in c:
            return False
        if "/panelCPUResolved/Panel/close" in c:
            d.click("/panelCPUResolved/Panel/close", lambda c: "/panelGameResult/repeat" in c, "the result")
            return False
        if "/panelRespuesta/Panel/close" in c:
            d.click("/panelRespuesta/Panel/close", lambda c: "/panelRespuesta/Panel/close" not in c, "the answer to close")
            continue
        if close_ad(d, c):
            continue
        return True


def close_ad(d, c):
    """Closes a full-window house ad once its close button shows; True when there was one."""
    for ad in ("/interstitial/adClose", "/rewarded/adClose"):
        if ad in c:
            d.wait(lambda c: c.get(ad, ("",))[0] == "button" or ad not in c, "the ad's close button", 30)
            if ad in d.ui()[1]:
                d.click(ad, lambda c: ad not in c, "the ad to close")
            return True
    return False


def solve(d):
    """Names the first standing card; a wrong guess ends the match too."""
    d.click("/panelJuego/resolver", lambda c: "/panelFichas/close" in c, "the grid in solve mode")
    cells = ["/panelFichas/%d" % n for n in range(1, 25)]
    c = d.wait(lambda c: any(p in c and c[p][0] == "button" for p in cells), "the grid's cards")
    cell = next(p for p in cells if p in c and c[p][0] == "button")
    d.click(cell, lambda c: "/panelConfirmResolver/ventana/confirm" in c, "the guess's confirmation")
    d.click("/panelConfirmResolver/ventana/confirm", lambda c: "/panelConfirmResolver/ventana/confirm" not in c, "the guess")


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("--dump", required=True)
    ap.add_argument("--shots")
    ap.add_argument("--tag", default="shot")
    ap.add_argument("--full", action="store_true")
    ap.add_argument("command", nargs=argparse.REMAINDER)
    a = ap.parse_args()
    cmd = a.command[1:] if a.command and a.command[0] == "--" else a.command
    if os.path.exists(a.dump):
        os.remove(a.dump)
    proc = subprocess.Popen(cmd)
    d = Driver(a.dump, proc)
    try:
        d.find_window()
        open_match(d)
        if player_turn(d) and a.shots:
            # The camera settles on the seat and the panels finish their fades; an ad may come first.
            time.sleep(4.0)
            while close_ad(d, d.ui()[1]):
                player_turn(d)
                time.sleep(4.0)
            d.capture(os.path.join(a.shots, a.tag + "-table.png"))
            d.click("/panelJuego/zoomCards", lambda c: "/panelFichas/close" in c, "the card grid")
            time.sleep(1.0)
            d.capture(os.path.join(a.shots, a.tag + "-grid.png"))
            d.click("/panelFichas/close", lambda c: "/panelFichas/close" not in c, "the card grid to close")
        if a.full:
            while player_turn(d):
                solve(d)
            d.wait(lambda c: "/panelGameResult/repeat" in c, "the result panel")
            time.sleep(1.0)
    except (TimeoutError, subprocess.CalledProcessError) as e:
        print("drive.py: " + str(e), file=sys.stderr)
        d.quit()
        return 3
    return d.quit()


if __name__ == "__main__":
    sys.exit(main())
