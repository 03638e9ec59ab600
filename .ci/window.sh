# shellcheck shell=bash
# What a test needs to drive the published game in a real window, on a display and in a folder of its own.
# Set `sudoku` to the program's absolute path, then source this file. A Windows build (a .exe) is run under Wine.

scratch=$(mktemp -d)
game='' window='' passed=0

program=("$sudoku") quit_signals=(TERM INT HUP) quit_signal=TERM ends_within=2
if [[ $sudoku == *.exe ]]; then
  # Debian's wine64 keeps its programs out of the PATH.
  wine=/usr/lib/wine/wine64 wineserver=/usr/lib/wine/wineserver64
  program=("$wine" "$sudoku")
  # Wine ends a process at once on SIGTERM and SIGHUP, and a windowed program, which has no console, has no Ctrl+C for
  # SIGINT to stand for: it is ended by closing its window, as on Windows.
  quit_signals=() quit_signal=
  # On a display with no window manager, Wine takes two seconds to take a window down.
  ends_within=5
fi

clean_up() {
  local running
  [[ -z ${wine-} ]] || "$wineserver" -k 2>/dev/null || true
  mapfile -t running < <(jobs -p)
  ((${#running[@]} == 0)) || kill "${running[@]}" 2>/dev/null || true
  wait
  rm -rf "$scratch"
}
trap clean_up EXIT
cd "$scratch" || exit

fail() {
  echo "FAILED: $1" >&2
  [[ ! -s errors ]] || cat errors >&2
  echo "window: $passed passed, 1 failed"
  exit 1
}

# check CLAIM COMMAND...
check() {
  "${@:2}" || fail "$1"
  echo "ok: $1"
  passed=$((passed + 1))
}

# within SECONDS COMMAND...: tries the command until it succeeds.
within() {
  local deadline=$((${EPOCHREALTIME//[.,]/} + $1 * 1000000))
  until "${@:2}"; do
    ((${EPOCHREALTIME//[.,]/} < deadline)) || return 1
    sleep 0.05
  done
}

start_display() {
  Xvfb -displayfd 3 -screen 0 "${screen_size:-1280x1200x24}" -nolisten tcp -noreset 3>display 2>/dev/null &
  within 20 test -s display || fail "Xvfb starts"
  DISPLAY=:$(<display)
  export DISPLAY SDL_AUDIO_DRIVER=dummy
  unset WAYLAND_DISPLAY
  [[ -z ${wine-} ]] || start_wine
}

# A prefix of its own, made before the clock of any check runs. Its installers of other runtimes are left out, since
# they would ask to download them, and a crash ends the process rather than waiting in the debugger.
start_wine() {
  export WINEPREFIX=$scratch/wine WINEDEBUG=-all WINELOADER=$wine
  WINEDLLOVERRIDES='mscoree,mshtml=' "$wine" wineboot --init >/dev/null 2>&1 || fail "Wine makes its prefix"
  export WINEDLLOVERRIDES='mshtml=;winedbg.exe=d'
}

# start_game OPTIONS...: in the language `language` (English if unset); its standard error goes to the file `errors`.
start_game() {
  # A shell makes its background jobs deaf to SIGINT.
  env --default-signal "${program[@]}" --data-dir data --lang "${language:-en}" --size 540x960 "$@" 2>errors &
  game=$!
}

# A blank window has one colour; anti-aliased text and shapes have dozens.
is_painted() {
  window=$(xdotool search --onlyvisible --name '^Sudoku$') &&
    (($(import -silent -window "$window" -format %k info: 2>/dev/null || echo 0) > 20))
}

has_ended() { ! kill -0 "$game" 2>/dev/null; }

# quits_on SIGNAL: with exit code 0, within `ends_within` seconds, and with no error to its name.
quits_on() {
  kill -s "$1" "$game" && within "$ends_within" has_ended && wait "$game" && [[ ! -s errors ]]
}

# quits_on_close: as quits_on, for the close button of the window's frame.
quits_on_close() {
  "$here/close-window" "$window" && within "$ends_within" has_ended && wait "$game" && [[ ! -s errors ]]
}

# How the game is ended in the middle of things: by the quit signal, and where there is none, by its window's close button.
quitting=${quit_signal:+SIG$quit_signal}
quitting=${quitting:-closing the window}
quits() {
  if [[ -n $quit_signal ]]; then quits_on "$quit_signal"; else quits_on_close; fi
}

# refuses WORDS COMMAND...: it fails, and says one line that has those words.
refuses() {
  local said
  ! said=$(timeout 10 "${@:2}" 2>&1) && [[ $said == *"$1"* && $said != *$'\n'* ]]
}
