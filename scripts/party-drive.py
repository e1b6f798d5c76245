#!/usr/bin/python3
"""Drives the party's people in the real window, as people at the keyboard would, by looking at the screen.

    party-drive.py race SCENE LOG SEAT...     steers each seat's car round the road until the round ends
    party-drive.py flag SCENE LOG SEAT        takes the other side's flag to the seat's own base
    party-drive.py tanks LOG SEAT...          taps and holds each seat's tank button, and fires, until the round ends

The maps are read from the game's own sources, so the routes follow them. A car or tank is found where pixels of its seat's
colour have changed since the last look, near where it was (the kerbs and corners share the colours, but stand still).
Each run ends when the log shows a new scene.  Needs python3-numpy and python3-pil.
"""
import math
import random
import re
import subprocess
import sys
import time
from pathlib import Path

import numpy as np

ROOT = Path(__file__).resolve().parents[2]
PIXELS_PER_UNIT = 40  # the rounds' cameras show 9 units above and below the middle
COLOURS = {"Red": (245, 72, 63), "Blue": (53, 167, 245), "Green": (114, 209, 58), "Yellow": (255, 209, 46)}
KEYS = {"Red": "w a s d", "Blue": "Up Left Down Right", "Green": "i j k l", "Yellow": "t f g h"}
DEBUG = len(sys.argv) > 0 and __import__('os').environ.get('PARTY_DRIVE_DEBUG')
SEAT_INDEX = {"Red": 0, "Blue": 1, "Green": 2, "Yellow": 3}


def to_pixel(point):
    return 640 + point[0] * PIXELS_PER_UNIT, 360 - point[1] * PIXELS_PER_UNIT


def to_world(pixel):
    return (pixel[0] - 640) / PIXELS_PER_UNIT, (360 - pixel[1]) / PIXELS_PER_UNIT


def grab():
    raw = subprocess.run(["import", "-window", "root", "-depth", "8", "rgb:-"], capture_output=True, check=True).stdout
    return np.frombuffer(raw, dtype=np.uint8).reshape(720, 1280, 3).astype(np.int16)


def corners():
    """The seats' corners, whose sticks move with the keys, are no part of the arena."""
    ys, xs = np.ogrid[:720, :1280]
    near = np.zeros((720, 1280), dtype=bool)
    for cx, cy in ((0, 0), (1280, 0), (0, 720), (1280, 720)):
        near |= (xs - cx) ** 2 + (ys - cy) ** 2 <= 235 ** 2
    near[:70, :] |= (xs > 170) & (xs < 330) | (xs > 950) & (xs < 1110)
    near[650:, :] |= (xs > 170) & (xs < 330) | (xs > 950) & (xs < 1110)
    return near


CORNERS = corners()


def settled():
    """A look at the round once it has faded in and holds still for a moment."""
    before = grab()
    for _ in range(40):
        time.sleep(0.15)
        now = grab()
        if np.abs(now - before).sum(axis=2).mean() < 2 and now.mean() > 60:
            return now
        before = now
    return before


class Log:
    """The round is over once the log shows a new scene: the scoreboard's, or the menu's."""

    def __init__(self, path):
        self.path = Path(path)
        self.start = self.lines()

    def lines(self):
        return len(self.path.read_text(errors="replace").splitlines()) if self.path.exists() else 0

    def over(self):
        new = self.path.read_text(errors="replace").splitlines()[self.start:]
        return any(" Scene " in line for line in new)


class Tracker:
    """
    Follows one seat's piece: the middle of the pixels of its colour, near where it was, that have not held that colour
    for the last few seconds (the kerbs, bases and corners share the colours, but stand still).
    """

    STILL_LOOKS = 14

    def __init__(self, seat, start, first, blind=()):
        self.colour = np.array(COLOURS[seat], dtype=np.int16)
        # Spots that flash or spin in its colour (doors, flags): it is never looked for there.
        self.blind = CORNERS.copy()
        for spot in blind:
            self.blind |= self.disk(to_pixel(spot), 30)
        self.position = to_pixel(start)
        self.streak = np.where(self.own(first), self.STILL_LOOKS, 0).astype(np.int16)
        self.streak[self.disk(self.position, 26)] = 0
        self.trail = [(time.time(), self.position)]
        self.misses = 0
        self.axis = None

    def own(self, frame):
        return (np.abs(frame - self.colour).sum(axis=2) <= 45) & ~self.blind

    @staticmethod
    def disk(centre, radius):
        ys, xs = np.ogrid[:720, :1280]
        return (xs - centre[0]) ** 2 + (ys - centre[1]) ** 2 <= radius ** 2

    def update(self, frame):
        # A boost pad or a knock can carry it further than one look expects: each miss looks wider.
        reach = min(80 * (1 + self.misses), 1280)
        own = self.own(frame)
        self.streak = np.where(own, np.minimum(self.streak + 1, 10000), 0).astype(np.int16)
        x, y = int(self.position[0]), int(self.position[1])
        x0, x1, y0, y1 = max(x - reach, 0), min(x + reach, 1280), max(y - reach, 0), min(y + reach, 720)
        ys, xs = np.nonzero(own[y0:y1, x0:x1] & (self.streak[y0:y1, x0:x1] < self.STILL_LOOKS))
        if DEBUG:
            print("seen", len(xs), file=sys.stderr)
        if len(xs) > 60:
            self.position = (x0 + float(np.median(xs)), y0 + float(np.median(ys)))
            self.misses = 0
            # The long way of its pixels, in the world's degrees, either way round.
            dx, dy = xs - xs.mean(), -(ys - ys.mean())
            self.axis = 0.5 * math.degrees(math.atan2(2 * (dx * dy).mean(), (dx * dx).mean() - (dy * dy).mean()))
        else:
            self.misses += 1
        self.trail = [*self.trail[-30:], (time.time(), self.position)]
        return to_world(self.position)

    def heading(self, seconds=0.35, least=0.25):
        """The way it has been going, in degrees, if it has gone far enough lately."""
        now, last = self.trail[-1]
        for then, there in reversed(self.trail):
            if now - then >= seconds:
                dx, dy = (last[0] - there[0]) / PIXELS_PER_UNIT, (there[1] - last[1]) / PIXELS_PER_UNIT
                return math.degrees(math.atan2(dy, dx)) if math.hypot(dx, dy) >= least else None
        return None


class Keys:
    """The keys held for each seat, changed only when they must."""

    def __init__(self):
        self.held = set()

    def hold(self, wanted, of):
        of = set(of)
        for key in (self.held & of) - set(wanted):
            subprocess.run(["xdotool", "keyup", key])
            self.held.discard(key)
        for key in set(wanted) - self.held:
            subprocess.run(["xdotool", "keydown", key])
            self.held.add(key)

    def release(self):
        self.hold([], set(self.held))


# The road: the same smooth closed curve through the map's points as the game draws.
def track(scene):
    source = (ROOT / "src/Game/party/race/RaceTracks.cs").read_text()
    body = re.search(r'new\("%s", Points\((.*?)\),\s*\n' % scene, source).group(1)
    # The race lays its road at four fifths of the map's numbers.
    controls = [(0.8 * float(x), 0.8 * float(y)) for x, y in re.findall(r"\((-?[\d.]+)f?, (-?[\d.]+)f?\)", body)]
    for _ in range(3):
        controls = [p for i, here in enumerate(controls) for p in (
            lerp(here, controls[(i + 1) % len(controls)], 0.25), lerp(here, controls[(i + 1) % len(controls)], 0.75))]
    points = []
    for i in range(len(controls)):
        a, b, c, d = (controls[(i + k) % len(controls)] for k in (-1, 0, 1, 2))
        points += [catmull_rom(a, b, c, d, s / 6) for s in range(6)]
    return points


def lerp(a, b, t):
    return a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t


def catmull_rom(a, b, c, d, t):
    return tuple(0.5 * (2 * b[k] + (c[k] - a[k]) * t + (2 * a[k] - 5 * b[k] + 4 * c[k] - d[k]) * t * t
                        + (3 * b[k] - a[k] - 3 * c[k] + d[k]) * t ** 3) for k in (0, 1))


def grid_slot(points, seat):
    lengths = [0.0]
    for i in range(len(points)):
        lengths.append(lengths[-1] + math.dist(points[i], points[(i + 1) % len(points)]))
    back = 1.6 + (seat // 2) * 1.9
    wanted = (1 - back / lengths[-1]) * lengths[-1]
    index = min(next(i for i, length in enumerate(lengths) if length >= wanted), len(points) - 1)
    before, after = points[index - 1], points[(index + 1) % len(points)]
    tx, ty = after[0] - before[0], after[1] - before[1]
    norm = math.hypot(tx, ty)
    side = 0.7 if seat % 2 == 0 else -0.7
    return points[index][0] - ty / norm * side, points[index][1] + tx / norm * side


def stick(direction, keys):
    up, left, down, right = keys.split()
    dx, dy = direction
    norm = math.hypot(dx, dy) or 1
    dx, dy = dx / norm, dy / norm
    return [k for k, on in ((right, dx > 0.38), (left, dx < -0.38), (up, dy > 0.38), (down, dy < -0.38)) if on]


def race(scene, log, seats):
    points = track(scene)
    first = settled()
    trackers = {seat: Tracker(seat, grid_slot(points, SEAT_INDEX[seat]), first) for seat in seats}
    progress = {seat: None for seat in seats}
    keys = Keys()
    while not log.over():
        frame = grab()
        for seat, tracker in trackers.items():
            here = tracker.update(frame)
            nearest = min(range(len(points)), key=lambda i: math.dist(points[i], here))
            # Never look back: a car near the line after a lap still aims ahead.
            if progress[seat] is not None and 0 < (progress[seat] - nearest) % len(points) < len(points) // 4:
                nearest = progress[seat]
            progress[seat] = nearest
            if DEBUG:
                print(seat, "at %.1f %.1f" % here, "point", nearest, file=sys.stderr)
            target = points[(nearest + 5) % len(points)]
            keys.hold(stick((target[0] - here[0], target[1] - here[1]), KEYS[seat]), KEYS[seat].split())
        time.sleep(0.05)
    keys.release()


def tanks(log, seats):
    """Every tank's one button: held it drives, let go it turns, and each tap fires and turns the other way."""
    keys = Keys()
    while not log.over():
        for seat in seats:
            key = KEYS[seat].split()[0]
            keys.hold([key] if random.random() < 0.55 else [], [key])
        time.sleep(random.uniform(0.25, 0.7))
    keys.release()


def flag(scene, log, seat):
    """A tank of the red side (Red, Yellow) goes for the blue flag, of the blue side for the red one, and brings it home."""
    rows = re.findall(r'"([^"]+)"', re.search(r'new\("%s".*?\[(.*?)\]\)' % scene,
                                              (ROOT / "src/Game/party/tank/TankMaps.cs").read_text(), re.S).group(1))
    red = seat in ("Red", "Yellow")
    spawn = {"Red": "1", "Yellow": "3", "Blue": "4", "Green": "6"}[seat]
    tank = Tank(seat, rows, spawn)
    for goal in (find(rows, "b" if red else "r"), find(rows, "R" if red else "B")):
        while not log.over() and not tank.reached(goal):
            tank.head_for(goal)
    tank.keys.release()
    # The flag home, the round shows its result and then its scoreboard.
    while not log.over():
        time.sleep(0.2)


def find(rows, mark):
    return next((c, r) for r, line in enumerate(rows) for c, ch in enumerate(line) if ch == mark)


def cell_at(rows, column, row):
    return (column - (len(rows[0]) - 1) / 2) * 1.8, ((len(rows) - 1) / 2 - row) * 1.8


class Tank:
    """
    A tank's one button drives while held and lets it turn while up. The way it faces is read from the long way of its
    hull, followed look by look (it turns less than a quarter between two), and told front from back by where it drives.
    """

    def __init__(self, seat, rows, spawn):
        self.rows, self.key, self.keys = rows, KEYS[seat].split()[0], Keys()
        marks = [cell_at(rows, *cell) for cell in (find(rows, mark) for mark in "123456rbRB")]
        self.tracker = Tracker(seat, cell_at(rows, *find(rows, spawn)), settled(), blind=marks)
        self.heading = None

    def look(self):
        here = self.tracker.update(grab())
        axis = self.tracker.axis
        if axis is not None and self.heading is not None:
            self.heading = min((axis, axis + 180), key=lambda way: abs(bend(way - self.heading))) % 360
        return here

    def reached(self, goal):
        # A flag is taken, and a base reached, at a touch: a little over a cell's half from the middle.
        return math.dist(self.look(), cell_at(self.rows, *goal)) < 1.1

    def error(self, here, aim):
        return bend(math.degrees(math.atan2(aim[1] - here[1], aim[0] - here[0])) - self.heading)

    def drive(self, aim, seconds):
        """Holds the button until it is near the aim, strays from it, or stops getting anywhere."""
        self.keys.hold([self.key], [self.key])
        began, start = time.time(), self.look()
        here = start
        while time.time() - began < seconds:
            here = self.look()
            went = self.tracker.heading(seconds=0.3, least=0.3)
            if went is not None and (self.heading is None or abs(bend(went - self.heading)) > 100):
                self.heading = went
            if math.dist(here, aim) < 0.6 or (self.heading is not None and abs(self.error(here, aim)) > 40):
                break
        return math.dist(here, start) > 0.2

    def face(self, aim):
        """Lets go and watches it turn until it faces the aim."""
        self.keys.hold([], [self.key])
        if self.heading is None:
            time.sleep(random.uniform(0.2, 0.6))
            return
        began = time.time()
        while time.time() - began < 3.2:
            here = self.look()
            if self.tracker.axis is None or abs(self.error(here, aim)) < 16:
                break

    def head_for(self, goal):
        here = self.look()
        path = route(self.rows, nearest_open(self.rows, here), goal)
        # The next cell's middle, or the one after once it is nearly there: corners are not cut into walls.
        ahead = [cell_at(self.rows, *cell) for cell in path[1:]] or [cell_at(self.rows, *path[0])]
        aim = next((point for point in ahead if math.dist(here, point) > 0.9), ahead[-1])
        if DEBUG:
            print("tank at %.1f %.1f" % here, "aim %.1f %.1f" % aim, "heading", self.heading, file=sys.stderr)
        if self.heading is None:
            if not self.drive(aim, 0.5):
                self.face((here[0] + random.uniform(-3, 3), here[1] + random.uniform(-3, 3)))
            return
        if abs(self.error(here, aim)) > 20:
            self.face(aim)
        if not self.drive(aim, 1.2):
            # Against a wall or another tank: a turn and a new look.
            self.face((here[0] + random.uniform(-3, 3), here[1] + random.uniform(-3, 3)))
            self.drive(aim, 0.3)


def bend(degrees):
    """An angle brought into -180 to 180."""
    return (degrees + 540) % 360 - 180


def nearest_open(rows, here):
    return min(((c, r) for r, line in enumerate(rows) for c, ch in enumerate(line) if ch not in "#x"),
               key=lambda cell: math.dist(cell_at(rows, *cell), here))


def route(rows, start, goal):
    """The shortest way between two cells through open floor, by breadth-first search."""
    ahead, came = [start], {start: None}
    while ahead:
        cell = ahead.pop(0)
        if cell == goal:
            break
        for dc, dr in ((1, 0), (-1, 0), (0, 1), (0, -1)):
            nxt = (cell[0] + dc, cell[1] + dr)
            if nxt not in came and 0 <= nxt[1] < len(rows) and 0 <= nxt[0] < len(rows[0]) and rows[nxt[1]][nxt[0]] not in "#x":
                came[nxt] = cell
                ahead.append(nxt)
    if goal not in came:
        return [start]
    path, cell = [], goal
    while cell is not None:
        path.append(cell)
        cell = came[cell]
    return path[::-1]


if __name__ == "__main__":
    mode = sys.argv[1]
    if mode == "race":
        race(sys.argv[2], Log(sys.argv[3]), sys.argv[4:])
    elif mode == "flag":
        flag(sys.argv[2], Log(sys.argv[3]), sys.argv[4])
    else:
        tanks(Log(sys.argv[2]), sys.argv[3:])
